/*
 * Hooks into a test network so that a request is queued, with its path and parsed form, before a
 * prepared reply is looked up for it. Answer prepares replies and Sent reads the queue back, both
 * matching a command against the end of the path.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Web;

namespace Radudi.Tests;

/// <summary>Records the forms that a player sends, and answers chosen commands in the server's place.</summary>
internal sealed class WireTap
{
    private readonly ConcurrentQueue<(string Path, NameValueCollection Form)> sent = new();
    private readonly ConcurrentDictionary<string, Func<HttpResponseMessage>> answers = new();

    public WireTap(TestNetwork network) => network.Intercept = request =>
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        sent.Enqueue((path, HttpUtility.ParseQueryString(request.Content?.ReadAsStringAsync().Result ?? "")));
        // Without a match the default pair has a null Value, so the result is null.
        return answers.FirstOrDefault(answer => path.EndsWith(answer.Key)).Value?.Invoke();
    };

    public static HttpResponseMessage Body(string text) => new() { Content = new StringContent(text) };

    /// <summary>
    /// Builds a new response per request, since content once read or disposed cannot serve again.
    /// </summary>
    public void Answer(string command, string body) => answers[command] = () => Body(body);

    public void Answer(string command, Func<HttpResponseMessage> answer) => answers[command] = answer;

    public List<NameValueCollection> Sent(string command) =>
        [.. sent.Where(request => request.Path.EndsWith(command)).Select(request => request.Form)];
}

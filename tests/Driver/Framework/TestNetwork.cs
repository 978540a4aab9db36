using System.Collections.Concurrent;

namespace Radudi.Driver;

/// <summary>One player's line to the server, which a test can cut, watch and tamper with.</summary>
public sealed class TestNetwork : IReachability
{
    /// <summary>While false, every request fails and the device reports no network.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>Answers in the server's place, or with null to let the request through. Called on any thread.</summary>
    public Func<HttpRequestMessage, HttpResponseMessage?>? Intercept { get; set; }

    /// <summary>
    /// Changes the server's answer before the game gets it. This runs within the call's time-out; to keep an answer
    /// back, use <see cref="Hold"/>. Called on any thread.
    /// </summary>
    public Func<HttpRequestMessage, HttpResponseMessage, Task>? Tamper { get; set; }

    /// <summary>
    /// Keeps an answer from the game until the task ends, after the call has ended and so with no time-out running.
    /// Called on any thread, with the call's address.
    /// </summary>
    public Func<Uri, Task>? Hold { get; set; }

    /// <summary>The addresses of all requests, failed ones included.</summary>
    public ConcurrentQueue<Uri?> Requests { get; } = new();

    public HttpMessageHandler CreateTransport() => new Line(this);

    private sealed class Line(TestNetwork network)
        : DelegatingHandler(new SocketsHttpHandler { UseProxy = false }), IHoldingTransport
    {
        public Task UntilHandedOver(Uri address) => network.Hold?.Invoke(address) ?? Task.CompletedTask;

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            network.Requests.Enqueue(request.RequestUri);
            if (!network.IsReachable)
                throw new HttpRequestException("The network is unreachable");
            var answer = network.Intercept?.Invoke(request)
                ?? await base.SendAsync(request, token).ConfigureAwait(false);
            if (network.Tamper is { } tamper)
                await tamper(request, answer).ConfigureAwait(false);
            return answer;
        }
    }
}

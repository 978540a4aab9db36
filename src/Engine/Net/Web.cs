namespace Radudi.Engine.Net;

/// <summary>Sends web calls in the background and hands their answers to the main thread.</summary>
public static class Web
{
    /// <summary>Starts a call. It ends exactly once, on a later frame, however unusable its address is.</summary>
    public static PendingCall Send(WebCall call, Action<WebAnswer>? onAnswer = null)
    {
        var stage = Stage.Current;
        var pending = new PendingCall();
        stage.RunInBackground(ending => WebExchange.Run(stage.Platform.Http, call, ending), Finish, unforeseen =>
        {
            stage.Log.Error(unforeseen);
            Finish(new WebAnswer(0, unforeseen.Message));
        });
        return pending;

        void Finish(WebAnswer answer)
        {
            pending.Answer = answer;
            onAnswer?.Invoke(answer);
        }
    }

    /// <summary>Whether the text is an absolute http or https address.</summary>
    public static bool IsWebAddress(string? url) => WebExchange.TryParse(url, out _);

    /// <summary>The real network, for <see cref="PlatformServices.Http"/>.</summary>
    public static HttpMessageHandler CreateTransport() => new SocketsHttpHandler
    {
        Proxy = new ProxyExceptLoopback(HttpClient.DefaultProxy),
        UseCookies = false,
        // A game left running all day must notice when a server's name moves to another address.
        PooledConnectionLifetime = TimeSpan.FromMinutes(10),
    };
}

/// <summary>A web call under way, for a routine to wait on.</summary>
public sealed class PendingCall
{
    /// <summary>Null until the call has ended.</summary>
    public WebAnswer? Answer { get; internal set; }
}

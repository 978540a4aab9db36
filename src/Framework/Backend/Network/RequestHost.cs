namespace Radudi.Framework.Backend;

/// <summary>The unseen node on which one service runs its requests, so that they outlive any screen.</summary>
public sealed class RequestHost : Component
{
    public static RequestHost Create(string name) => Stage.Current.Host(name, new RequestHost());

    public void Send(NetworkRequest request) => Run(request.Start());
}

namespace Radudi.Engine.Platform;

/// <summary>Tells whether the device has any network to send a request on.</summary>
public interface IReachability
{
    bool IsReachable { get; }
}

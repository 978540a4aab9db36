namespace Radudi.Engine.Net;

/// <summary>A transport that has to start a server before it can reach it.</summary>
/// <remarks>
/// That wait does not count towards a call's time-out. It is longest just after the machine has booted, when only
/// the server can tell how long the player was away.
/// </remarks>
public interface IStartingTransport
{
    /// <summary>Ends when a request to the address would go out at once, or fail at once.</summary>
    Task UntilReady(Uri address);
}

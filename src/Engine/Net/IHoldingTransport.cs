namespace Radudi.Engine.Net;

/// <summary>A transport that may keep an answer back after its call has ended, before the game is handed it.</summary>
/// <remarks>
/// Only a test's transport is one: it plays out what the player does while an answer is late. The call's time-out has
/// stopped counting by then, so a hold of any length is a late answer and never a failed call, however busy the
/// machine is.
/// </remarks>
public interface IHoldingTransport
{
    /// <summary>Ends when the answer to a call to the address may go to the game.</summary>
    Task UntilHandedOver(Uri address);
}

namespace Radudi.Engine.Platform;

/// <summary>The client of the attribution service, which ties what players do to where they came from.</summary>
public interface IAttributionClient
{
    /// <summary>Sends the event that the service knows under this token.</summary>
    void SendToken(string token, double? revenue = null, string? currency = null);

    void SendPurchase(string name, double price, SignedReceipt? receipt);

    void SendAdView();

    /// <summary>Sends an event of the game's own; its values are texts and doubles only.</summary>
    void SendCustom(string name, IReadOnlyDictionary<string, object>? values = null);
}

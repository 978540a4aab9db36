namespace Radudi.Framework.Backend;

/// <summary>The store's proof of a purchase.</summary>
public record PurchaseAnswer;

/// <summary>A proof in the form that revenue reports take: the order and the store's signature of it.</summary>
public sealed record AndroidPurchaseAnswer(string Signature, string ResponseData) : PurchaseAnswer
{
    internal static AndroidPurchaseAnswer FromReceipt(string receipt)
    {
        var payload = JsonText.Parse(JsonText.Parse(receipt).Text("Payload"));
        return new AndroidPurchaseAnswer(payload.Text("signature"), payload.Text("json"));
    }
}

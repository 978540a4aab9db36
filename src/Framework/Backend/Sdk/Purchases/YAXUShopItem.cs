namespace Radudi.Framework.Backend;

/// <summary>An entry of the game's shop. Several entries may sell the same store product.</summary>
public class YAXUShopItem(JsonNode data) : PurchaseYAXUItem(data)
{
    /// <summary>The entry's id in the game's configuration.</summary>
    public int Id { get; } = data.Int("id");

    public string Name { get; } = data.Text("name");

    /// <inheritdoc cref="PurchaseYAXUItem.DollarEquivalent"/>
    public double Equivalent => DollarEquivalent;
}

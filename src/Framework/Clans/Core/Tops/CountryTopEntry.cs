namespace Radudi.Framework.Clans;

/// <summary>A country's line in the world top; the higher total sorts first.</summary>
public sealed class CountryTopEntry(JsonNode? json) : IComparable<CountryTopEntry>
{
    public string Name { get; } = json.Text("country");
    public double Total { get; } = json.Double("total");

    public int CompareTo(CountryTopEntry? other) => other?.Total.CompareTo(Total) ?? 1;
}

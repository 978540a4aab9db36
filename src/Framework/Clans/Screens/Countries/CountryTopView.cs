namespace Radudi.Framework.Clans;

/// <summary>A country in the world top: its flag over its name.</summary>
public sealed class CountryTopView : Node
{
    private readonly FlagView flag = new(88);
    private readonly Label nameCountry = Ui.Text(Theme.Caption).Hidden();

    public CountryTopView() => this.AsColumn(8).Add(flag, nameCountry);

    public CountryFlag? Flag => flag.Flag;

    /// <param name="name">Without one, the name stays as it was.</param>
    public void SetView(CountryFlag country, string? name = null)
    {
        flag.Flag = country;
        if (name is not null)
            (nameCountry.Text, nameCountry.Visible) = (name, true);
    }
}

namespace Radudi.Framework.Clans;

/// <summary>A country of the world top: a pill of its medal or place and its flag, and a name where given.</summary>
public sealed class CountryTopView : Panel
{
    private const int Medals = 3;

    private const float PlaceWidth = 40;

    private readonly Image medal = new Image().Sized(PlaceWidth);
    private readonly Label placeText = Ui.Text(Theme.Heading.Sized(28).In(Theme.QuietText)).Unshrinking();
    private readonly FlagView flag = new(52);
    private readonly Label nameCountry = Ui.Text(Theme.Caption).Hidden();

    public CountryTopView()
        : base(Theme.Raised, Round) =>
        this.AsRow(6, new Insets(10, 0)).Sized(0, 64)
            .Add(new Node().Sized(PlaceWidth).Add(medal, placeText), flag, nameCountry);

    public CountryFlag? Flag => flag.Flag;

    /// <param name="place">From 1, for the strongest.</param>
    /// <param name="name">Without one, the name stays as it was.</param>
    public void SetView(int place, CountryFlag country, string? name = null)
    {
        medal.Sprite = place <= Medals ? Sprite.Get($"Icons/medal_{place}") : null;
        medal.Visible = medal.Sprite is not null;
        placeText.Text = ValidateHelper.PlaceToString(place);
        placeText.Visible = !medal.Visible;
        flag.Flag = country;
        if (name is not null)
            (nameCountry.Text, nameCountry.Visible) = (name, true);
    }
}

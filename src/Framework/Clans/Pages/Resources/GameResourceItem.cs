/*
 * Shows one resource as a clickable row and passes itself to the callback, which can then read
 * GameResource and Amount from it. SetData supplies both, along with the row's look.
 */
namespace Radudi.Framework.Clans;

/// <summary>A resource that the player can ask the clan for, with the amount that would be asked.</summary>
public sealed class GameResourceItem : ListRow
{
    private readonly Label amountText = Ui.Text(Theme.Heading.In(Theme.Gold));

    public GameResourceItem(ClanFullSettings settings, Action<GameResourceItem> onClick)
        : base(settings)
    {
        InsetInSlot();
        Subtitle.Visible = false;
        Button.Add(amountText, Ui.Glyph("chevron_right", 44, Theme.QuietText)).Clicked += () => onClick(this);
    }

    /// <summary>
    /// Null until SetData has been called, so a click before that delivers a row without a
    /// resource.
    /// </summary>
    public GameResource? GameResource { get; private set; }

    public double Amount { get; private set; }

    /// <summary>
    /// The text is shown as given and not checked against the number, so the caller must keep the
    /// two in agreement.
    /// </summary>
    public void SetData(GameResource gameResource, double amount, string amountStr)
    {
        (GameResource, Amount) = (gameResource, amount);
        Icon.Sprite = gameResource.Icon;
        Title.Text = ClansLocalization.Get(gameResource.NameKey, Modificator.ToUpper);
        amountText.Text = amountStr;
    }
}

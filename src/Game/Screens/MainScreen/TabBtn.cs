/*
 * Draws one tab button from two inputs: whether its tab is selected, set by the tab controller
 * through Select, and the pointer state of the base button. Either change ends in Refresh, which
 * works out the colours afresh.
 */
namespace Radudi.Game.Screens;

/// <summary>A button of the tab bar, whose icon grows while its tab is the one shown.</summary>
public sealed class TabBtn : Button
{
    private const float IconSize = 88;
    private const float SelectedIconSize = 112;

    private readonly Panel plate = new Panel(Theme.Raised, Theme.Radius).Fill(new Insets(10, 8)).Faded(0);

    public TabBtn(string key, string sprite, Action clicked)
        : base(clicked)
    {
        Icon = Ui.Image(sprite, IconSize).At(0, 22);
        Caption = Ui.Text(key, Theme.Caption.Sized(30)).AlongBottom(40, 12, 18);
        this.Named(key).Add(plate, Icon, Caption);
        StateChanged += _ => Refresh();
    }

    /// <summary>Badges sit on its corner.</summary>
    public Image Icon { get; }

    public Label Caption { get; }

    public bool IsSelected { get; private set; }

    public void Select(bool isSelect)
    {
        // Compared before IsSelected is overwritten, so selecting the same tab again neither saves
        // nor punches the icon.
        if (isSelect && !IsSelected)
        {
            Saves.Get.Save();
            Icon.Punch(0.8f);
        }

        IsSelected = isSelect;
        Icon.Sized(isSelect ? SelectedIconSize : IconSize);
        Refresh();
    }

    private void Refresh()
    {
        var isHovered = State == ButtonState.Hovered;
        // Selected or pressed gives 1, mere hovering 0.5 and anything else 0. A selected plate is
        // already opaque, so hovering shows there as a colour halfway to the line's.
        plate.Alpha = IsSelected || State == ButtonState.Pressed ? 1 : isHovered ? 0.5f : 0;
        plate.Color = IsSelected && isHovered ? Theme.Raised.Towards(Theme.Line, 0.5f) : Theme.Raised;
        Caption.Color = IsSelected ? Theme.Text : Theme.QuietText;
    }
}

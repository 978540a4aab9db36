/*
 * Turns a click on a menu row into the choice of the item that the row currently holds. The base
 * row draws the highlight and passes clicks to the plate, while each subclass has a Show that
 * stores its item and paints it. Show has to come first, since the plate ignores a click on a row
 * without an item.
 */
namespace Radudi.Framework.Clans;

/// <summary>A row of the context menu, which lights up under the pointer.</summary>
public abstract class MenuItemController : Button
{
    protected MenuItemController(MenuController menu, float height)
    {
        var light = new Panel(Color.White, Theme.Radius - 10).Fill().Faded(0);
        this.AsRow(Theme.Gap, new Insets(20, 0), along: Align.Start).Sized(0, height).Add(light);
        StateChanged += state =>
            light.Alpha = state switch { ButtonState.Hovered => 0.07f, ButtonState.Pressed => 0.14f, _ => 0 };
        // The item is read at the click, not captured here, so a row that is reused for another
        // menu runs the action of the item it showed last.
        Clicked += () => menu.OnItemSelected(MenuItem);
    }

    public MenuItem? MenuItem { get; protected set; }
}

/// <summary>The row of an action.</summary>
public sealed class IconTextMenuItemController : MenuItemController
{
    private readonly Image iconImage = new Image().Sized(48);
    private readonly Label text = Ui.Text(Theme.Body);

    public IconTextMenuItemController(MenuController menu)
        : base(menu, height: 96) => this.Add(new Node().Sized(ProfileMenuItemController.IconSize).Add(iconImage), text);

    public void Show(IconTextMenuItem item)
    {
        MenuItem = item;
        iconImage.Tinted(item.TextColor).Sprite = item.Icon;
        (text.Text, text.Color) = (ClansLocalization.Get(item.Text), item.TextColor);
    }
}

/// <summary>The row with the player's icon and name, as far as they are known without asking the server.</summary>
public sealed class ProfileMenuItemController : MenuItemController
{
    /// <summary>
    /// Action rows centre their smaller icon in a slot of this width too, so that their texts line
    /// up with the player's name.
    /// </summary>
    internal const float IconSize = 80;

    private readonly PlayerProfileCache profileCache;
    private readonly PlayerFigure player;

    public ProfileMenuItemController(
        MenuController menu, PlayerProfileCache profileCache, PredefinedIconsContainer profileIcons)
        : base(menu, height: 116)
    {
        this.profileCache = profileCache;
        player = new PlayerFigure(profileIcons, IconSize, Theme.Heading.Sized(40).In(Theme.Gold));
        this.Add(player.Avatar, player.Name);
    }

    public void Show(ProfileMenuItem item)
    {
        MenuItem = item;
        player.Show(profileCache.GetCachedPlayer(item.PlayerId));
    }
}

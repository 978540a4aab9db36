namespace Radudi.Framework.Clans;

/// <summary>The plate of the context menu, whose rows serve one menu after another.</summary>
public sealed class MenuController : Panel
{
    // Under half the screen, so that a menu which opens towards the centre always fits.
    private const float PlateWidth = 530;

    private readonly ContextController context;
    private readonly ProfileMenuItemController profileItem;
    private readonly Node itemsRoot = Ui.List(0);
    private readonly List<IconTextMenuItemController> iconTextControllers = [];

    public MenuController(
        ContextController context, PlayerProfileCache profileCache, PredefinedIconsContainer profileIcons)
        : base(Theme.Raised, Theme.Radius)
    {
        this.context = context;
        profileItem = new ProfileMenuItemController(this, profileCache, profileIcons);
        Bordered(Theme.Line, 4).AsColumn(0, 14, Align.Stretch).Sized(PlateWidth, 0).Blocking()
            .Add(profileItem, itemsRoot);
    }

    /// <summary>Closes the menu first, so that the item's action may open another.</summary>
    public void OnItemSelected(MenuItem? item)
    {
        if (item is null)
            return;

        context.Close();
        item.OnSelect.SafeInvoke();
    }

    public void Show(Menu menu)
    {
        var player = menu.Items.OfType<ProfileMenuItem>().LastOrDefault();
        profileItem.Visible = player is not null;
        if (player is not null)
            profileItem.Show(player);

        var count = 0;
        foreach (var item in menu.Items.OfType<IconTextMenuItem>())
        {
            if (count == iconTextControllers.Count)
            {
                iconTextControllers.Add(new IconTextMenuItemController(this));
                itemsRoot.Add(iconTextControllers[count]);
            }

            iconTextControllers[count++].Show(item);
        }

        iconTextControllers[count..].ForEach(row => row.Destroy());
        iconTextControllers.RemoveRange(count, iconTextControllers.Count - count);
    }
}

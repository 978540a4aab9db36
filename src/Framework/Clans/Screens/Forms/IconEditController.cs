namespace Radudi.Framework.Clans;

/// <summary>Lets the player step through a pack of icons, or draw one. It starts on a random icon.</summary>
public sealed class IconEditController : Node
{
    private const int MaxDraws = 3;

    private readonly PredefinedIconsContainer icons;
    private readonly PredefinedIconView iconView = new(220);

    public IconEditController(PredefinedIconsContainer icons)
    {
        this.icons = icons;
        var randomButton = Ui.GlyphButton("refresh", SelectRandom, Theme.Free).Named("random_icon");
        this.AsRow(48).Add(
            Ui.GlyphButton("chevron_left", () => Step(-1)).Named("previous_icon"),
            iconView,
            Ui.GlyphButton("chevron_right", () => Step(1)).Named("next_icon"),
            randomButton.Floating().At(Anchor.Right));
        SelectRandom();
    }

    public event Block? OnIconChange;

    public PredefinedIcon Icon { get; private set; } = new();

    /// <summary>Edits this very icon from now on; hand over a copy of one that must stay as it is.</summary>
    public void SetIcon(Icon? icon)
    {
        if (icon is not PredefinedIcon predefined)
            return;

        Icon = predefined;
        Select(predefined.Id);
    }

    // An empty pack leaves the one choice of the default icon, at id 0.
    private int Count => Math.Max(icons.Count, 1);

    private void Step(int direction) => Select((Icon.Id + Count + direction) % Count);

    private void SelectRandom()
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var id = Stage.Random.Next(Count);
            if (id != Icon.Id)
            {
                Select(id);
                return;
            }
        }

        Step(1);
    }

    private void Select(int id)
    {
        Icon.Id = id;
        iconView.SetIcon(Icon, icons);
        if (IsShown)
            iconView.Punch(1.1f);
        OnIconChange.SafeInvoke();
    }
}

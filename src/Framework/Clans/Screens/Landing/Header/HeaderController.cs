namespace Radudi.Framework.Clans;

/// <summary>
/// The landing's header: a menu that folds away as the reader goes back in the chat, over the clan's plate.
/// </summary>
public sealed class HeaderController : Panel
{
    /// <summary>The header folds this many times as fast as the chat scrolls.</summary>
    private const float MoveOrigin = 2;
    private const float DataFoldStart = 0.5f;
    private const float ShadowFadeStart = 0.8f;

    private readonly Node headerMenu;
    private readonly Node window;
    private readonly ClanInfoPlate plate;

    public HeaderController(Node headerMenu, ClanInfoPlate plate)
        : base(Theme.Bar)
    {
        this.headerMenu = headerMenu;
        this.plate = plate;
        window = new Node().AsColumn(across: Align.Stretch).Clipped().Add(headerMenu);
        this.AsColumn(across: Align.Stretch).Add(window, plate);
        Shadow = new Panel(Theme.Outline.WithAlpha(0.6f)) { Style = new() { BottomColor = Theme.Outline.WithAlpha(0) } }
            .AlongTop(20);
    }

    /// <summary>Belongs on top of whatever lies under the header.</summary>
    public Node Shadow { get; }

    /// <summary>How much of the menu's height is folded away.</summary>
    public float Folded { get; private set; }

    /// <param name="value">The y of the chat's content, which falls below 0 as older messages come into view.</param>
    public void OnFeedScrolled(float value)
    {
        this.CancelTweens();
        Fold(-MoveOrigin * value);
    }

    /// <summary>Unfolds the header, for when the chat has gone.</summary>
    public void Show()
    {
        this.CancelTweens();
        this.TweenValue(Folded, 0, ClanUi.Transition, Fold).Eased(Ease.OutQuad);
    }

    private static float ShareBeyond(float start, float share) => Math.Max(0, share - start) / (1 - start);

    private void Fold(float height)
    {
        var whole = Math.Max(1, headerMenu.Height);
        var folded = MathF.Round(Math.Clamp(height, 0, whole));
        if (folded == Folded)
            return;

        // Padding below 0 pulls the menu up out of the window, which still follows the menu's own height.
        Folded = folded;
        window.AsColumn(padding: new(0, -folded, 0, 0), across: Align.Stretch);
        plate.FoldData(ShareBeyond(DataFoldStart, folded / whole));
        Shadow.Alpha = 1 - ShareBeyond(ShadowFadeStart, folded / whole);
    }
}

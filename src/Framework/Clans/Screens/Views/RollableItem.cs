namespace Radudi.Framework.Clans;

/// <summary>A block that shows either all of its content or only the top of it. It starts rolled up.</summary>
public class RollableItem : Node
{
    private const float RollSeconds = 0.3f;
    private const float HandleFadeSeconds = 0.1f;
    private const float HandleDelay = 0.15f;
    private const float HandleHeight = 64;

    private readonly float rolledUpHeight;
    private Tween? roll;

    /// <param name="rolledUpHeight">Includes the handle that rolls it down, which covers the lowest 64 units.</param>
    /// <param name="color">What lies behind the content.</param>
    public RollableItem(float rolledUpHeight, Color color)
    {
        this.rolledUpHeight = rolledUpHeight;
        RolldownButton = Handle("chevron_down", () => SetRollup(false)).AlongBottom(HandleHeight);
        RolldownButton.Insert(0, new Panel(color).Fill());
        this.Sized(0, rolledUpHeight).Clipped().Add(new Panel(color).Fill(), Content, RolldownButton)
            .With(new EveryFrame(_ => FollowContent()));
    }

    /// <summary>The column that is shown whole while the block is rolled down.</summary>
    public Node Content { get; } = new Node().AsColumn(Theme.Gap, across: Align.Stretch).AlongTop();

    public Button RolldownButton { get; }

    /// <summary>A handle for the end of the content, in a block that the player may roll up again.</summary>
    public Button RollupButton => field ??= Handle("chevron_up", () => SetRollup(true)).Sized(0, HandleHeight);

    public bool IsRollup { get; private set; } = true;

    public void SetRollup(bool isRollup, bool force = false)
    {
        if (isRollup == IsRollup && !force)
            return;

        if (isRollup)
            Rollup();
        else
            Rolldown();
    }

    public virtual void Rolldown()
    {
        IsRollup = false;
        RolldownButton.FadeOut(HandleFadeSeconds);
        RollTo(Content.Height);
    }

    public virtual void Rollup()
    {
        IsRollup = true;
        RolldownButton.FadeIn(RollSeconds).Delayed(HandleDelay).Eased(Ease.OutQuad);
        RollTo(rolledUpHeight);
    }

    private static Button Handle(string glyph, Action clicked) =>
        Ui.Pressable(clicked, Ui.Glyph(glyph, 48, Theme.QuietText)).Named(glyph);

    private void RollTo(float height) =>
        roll = this.TweenSize(Size with { Y = height }, RollSeconds).Eased(Ease.OutQuad);

    private void FollowContent()
    {
        if (!IsRollup && roll is not { IsRunning: true })
            Size = Size with { Y = Content.Height };
    }
}

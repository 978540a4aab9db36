namespace Radudi.Game.Board;

/// <summary>Lets the booster tab's icon take turns with the x2 sign, or with the x2 booster's time while that runs.</summary>
public sealed class BlinkX2Btn(Node normBtn, Node x2Btn, BonusIndicator x2Indicator) : Component
{
    private const float TimeBlinkWithoutBonus = 2;
    private const float TimeBlinkLessQuarterBonus = 3;
    private const float TimeBlinkMoreQuarterBonus = 6;

    private bool isBlinking = true;
    private bool showsBooster;
    private float time;

    /// <summary>Gives an icon its two other looks, which lie beside it in the tree.</summary>
    public static BlinkX2Btn Over(Node icon)
    {
        var booster = InitBonus.Get.X2Booster;
        var sign = new Image(booster.Icon).Sized(icon.Size.X * 1.1f).Hidden().PoppingIn(0.5f);
        var indicator = new BonusIndicator(booster, icon.Size.X * 1.1f, showsTime: false).Hidden().PoppingIn(0.5f);
        var looks = new Node { Size = icon.Size, AnchorMin = icon.AnchorMin, AnchorMax = icon.AnchorMax, Pivot = icon.Pivot, Position = icon.Position };
        icon.Parent?.Insert(icon.SiblingIndex + 1, looks.Add(sign, indicator));
        return looks.AddComponent(new BlinkX2Btn(icon, sign, indicator));
    }

    public void StartMainLoop() => isBlinking = true;

    /// <summary>Stays with the tab's own icon.</summary>
    public void Stop() => (isBlinking, showsBooster, time) = (false, false, 0);

    protected override void OnFrame(float delta)
    {
        var isRunning = x2Indicator.CheckWorkBonus();
        var period = !isRunning ? TimeBlinkWithoutBonus
            : x2Indicator.FillAmount < 0.25f ? TimeBlinkLessQuarterBonus
            : TimeBlinkMoreQuarterBonus;
        if (isBlinking && (time += delta) >= period)
            (showsBooster, time) = (!showsBooster, 0);

        normBtn.Alpha = showsBooster ? 0 : 1;
        x2Btn.Visible = showsBooster && !isRunning;
        x2Indicator.Visible = showsBooster && isRunning;
    }
}

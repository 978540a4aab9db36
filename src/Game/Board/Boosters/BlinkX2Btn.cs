namespace Radudi.Game.Board;

/// <summary>
/// Lets the booster tab's icon take turns with the x2 sign, or with the x2 booster's time while that runs.
/// </summary>
public sealed class BlinkX2Btn(Image normBtn, Node x2Btn, BonusIndicator x2Indicator) : Component
{
    private const float TimeBlinkWithoutBonus = 2;
    private const float TimeBlinkLessQuarterBonus = 3;
    private const float TimeBlinkMoreQuarterBonus = 6;
    private const float LookSize = 100;

    private bool isBlinking = true;
    private bool showsBooster;
    private float time;

    /// <summary>Gives the tab's icon its two other looks.</summary>
    public static BlinkX2Btn Over(Image icon)
    {
        var booster = InitBonus.Get.X2Booster;
        var sign = new Image(booster.Icon).Sized(LookSize).Hidden().PoppingIn(0.5f);
        var indicator = new BonusIndicator(booster, LookSize, showsTime: false).Hidden().PoppingIn(0.5f);
        return icon.Add(sign, indicator).AddComponent(new BlinkX2Btn(icon, sign, indicator));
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

        // Cleared rather than hidden: the other looks and the badge are its children.
        normBtn.Color = showsBooster ? Color.White.WithAlpha(0) : Color.White;
        x2Btn.Visible = showsBooster && !isRunning;
        x2Indicator.Visible = showsBooster && isRunning;
    }
}

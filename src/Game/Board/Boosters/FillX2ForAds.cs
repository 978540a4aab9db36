namespace Radudi.Game.Board;

/// <summary>
/// The bar in the x2 booster's row that shows how much of its cap is filled. It hides while nothing runs.
/// </summary>
public sealed class FillX2ForAds : Node
{
    private readonly ScaleCraftUpgradeBonus bonus;
    private readonly ProgressBar bar = new ProgressBar(Theme.Gold, Theme.Outline).Sized(0, 36).Growing();
    private readonly Label timeText = Ui.Text(Theme.Heading.Sized(38).In(Theme.Gold)).Sized(240, 0);

    public FillX2ForAds(ScaleCraftUpgradeBonus bonus)
    {
        this.bonus = bonus;
        this.AsRow(Theme.Gap).Sized(0, 56).Add(bar, timeText);
    }

    public long GetWorkTime() => Math.Max(0, bonus.WhatTimeWork());

    public void CheckActivateState()
    {
        var left = GetWorkTime();
        Visible = left > 0;
        bar.FillAmount = (float)left / bonus.MaxTime;
        timeText.Text = P.FormatTime(left);
    }
}

namespace Radudi.Game.Board;

/// <summary>A round badge whose ring shows how much of a timed bonus is left.</summary>
public sealed class BonusIndicator : Panel
{
    private readonly Ring ring;
    private readonly Label? timeText;
    private long shownSeconds = -1;
    private (long Puts, long Second) checkedFor = (-1, -1);
    private bool isWorking;

    /// <param name="showsTime">Whether the time left also stands under it in figures.</param>
    public BonusIndicator(DurationBonus bonus, float size, bool showsTime)
        : base(Theme.Bar, Round)
    {
        Bonus = bonus;
        var color = bonus is MultiplierBonus ? Theme.Gold : Theme.Green;
        var thickness = MathF.Round(size * 0.085f);
        ring = new Ring(color, thickness).Fill(4);
        Node face = bonus is MultiplierBonus multiplier
            ? Ui.Text(Theme.Heading.In(color).Sized(MathF.Round(size * 0.38f)), $"x{multiplier.ScaleCraft}")
            : new Image(bonus.Icon).Sized(size * 0.56f);
        timeText = showsTime ? Ui.Text(Theme.Outlined.Sized(28)).Sized(size + 16, 36).At(Anchor.Bottom, 0, -36) : null;
        this.Sized(size).Add(new Ring(Theme.Raised, thickness).Fill(4), ring, face, timeText);
    }

    public DurationBonus Bonus { get; }

    public float FillAmount => ring.FillAmount;

    /// <summary>Shows the time left, and answers whether there is any.</summary>
    /// <remarks>
    /// Asked every frame. The answer follows the save and the whole seconds, and asking the save is dear, so it is
    /// worked out again only when one of them has moved.
    /// </remarks>
    public bool CheckWorkBonus()
    {
        var now = (Saves.Get.Changes, P.GetTimeSeconds());
        if (now == checkedFor)
            return isWorking;

        checkedFor = now;
        var left = Bonus.WhatTimeWork();
        isWorking = left > 0;
        if (left > 0 && left != shownSeconds)
        {
            shownSeconds = left;
            ring.FillAmount = (float)left / Math.Max(left, Bonus.MaxTime);
            timeText?.Text = left < 3600
                ? $"{left / 60}:{left % 60:00}"
                : $"{left / 3600}:{left / 60 % 60:00}:{left % 60:00}";
        }

        return isWorking;
    }
}

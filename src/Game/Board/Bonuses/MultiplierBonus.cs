/*
 * Applies its factor to the currency of the board it belongs to while a run lasts, and takes it
 * off at the end. Both steps then let ScaleChanged pick the music from the resulting scales.
 */
namespace Radudi.Game.Board;

/// <summary>A timed bonus that multiplies what a board earns. Multipliers that run together add up.</summary>
public abstract class MultiplierBonus(string picture) : DurationBonus(picture)
{
    public long ScaleCraft { get; protected set; } = 1;

    protected string TimesText => Ui.Term("PLURAL_TIMES", ScaleCraft);

    private CurrencyController Currency => CurrencyController.OfBoard(isMain: !IsEvents);

    protected override void TimeRestore(MergeField board)
    {
        Currency.TryAddScale(ScaleCraft);
        ScaleChanged();
    }

    protected override void TimeEnd()
    {
        Currency.RemoveScale(ScaleCraft);
        ScaleChanged();
    }

    private static void ScaleChanged()
    {
        var music = GameMusic.Get;
        // One boosted currency is enough, so a run ending on one board keeps the theme while the
        // other is still scaled. The IsPlaying checks prevent restarting a theme.
        var isBoosted = MoneyController.Get.ScaleCurrency > 1 || AltCoinController.Get.ScaleCurrency > 1;
        if (isBoosted && !music.MainThemeX2.IsPlaying)
            music.PlayMainThemeX2();
        else if (!isBoosted && music.MainThemeX2.IsPlaying)
            music.PlayMainTheme();
    }
}

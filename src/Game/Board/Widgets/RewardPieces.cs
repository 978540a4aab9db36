/*
 * Builds the nodes that reward screens are put together from, keeping no state of its own. The
 * miner pieces look at the shown board at the moment of the call, so picture, name and currency
 * icon fit that board. Levels passed in count from 0.
 */
namespace Radudi.Game.Board;

/// <summary>What the reward screens have in common.</summary>
internal static class RewardPieces
{
    public const float ButtonWidth = 560;
    public const float ButtonHeight = 148;

    public static Image Miner(int level, float size) => new Image(BoardKind.Shown.MinerSprite(level)).Sized(size);

    public static Label MinerName(int level) =>
        Ui.Text(Theme.Title, GameArt.MinerName(level, BoardKind.Shown.IsMain)).Sized(980, 84);

    /// <summary>A miner's level, and its income per cycle.</summary>
    public static Node MinerFacts(int level)
    {
        // The level serves as it is for the lookup, but players see it counted from 1: level 0
        // reads as 1.
        var row = P.Get.Config.MinerAt(level);
        var income = Ui.Term("MINER_INCOME", FormatDigits.Format(row.Craft), Ui.Term("PLURAL_SECONDS", row.TimeCraft));
        return Ui.Row(
            Theme.Gap,
            Ui.Pill(Ui.Text(Theme.Body, Ui.Term("MINER_LEVEL", level + 1))),
            Ui.Pill(CurrencyIcon().Sized(56), Ui.Text(Theme.Body, income)));
    }

    public static Node Crystals(long count) =>
        Ui.Row(Theme.Gap, Ui.Image(GameArt.Crystal, 96), Ui.Text(Theme.Title, Ui.Term("BONUS_DESC_11", count)));

    public static PushButton BigButton(string key, ButtonStyle style, Action? clicked) =>
        new PushButton(style, clicked, ButtonHeight) { Text = Ui.Term(key), MinSize = new(ButtonWidth, 0) }.Named(key);

    private static IconChanger CurrencyIcon()
    {
        var icon = IconChanger.ForAltCoins(GameArt.Money);
        // The money icon stays on the main board, without a current coin, or when no coin's name
        // contains this one.
        if (!BoardKind.Shown.IsMain && P.Get.AltCoin is { } coin)
            icon.ChangeIcon(coin.Name);
        return icon;
    }
}

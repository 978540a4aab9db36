namespace Radudi.Game.Board;

/// <summary>The wheel of miners, which the miner shop offers for an ad. The shop delivers what was won.</summary>
/// <param name="levels">The 0-based miner level of each sector.</param>
public sealed class MinerRoulette(WheelScreen screen, IReadOnlyList<int> levels)
    : PrizeWheel(Name, S.RoulettePrize, screen, [.. Rows.Select(row => row.Chance)])
{
    public const string Name = "RouletteMinerScene";

    /// <summary>The 0-based level that was won and taken, or -1.</summary>
    public static int Level
    {
        get => BoardRun.Current.BoardInputs.RouletteLevel ?? -1;
        set => BoardRun.Current.BoardInputs.RouletteLevel = value;
    }

    private static IReadOnlyList<MinerRouletteRow> Rows => P.Get.Config.Collections.MinerRoulette;

    /// <summary>The level of each sector, counted down from the record of the board that is shown.</summary>
    public static IReadOnlyList<int> LoadLevels() =>
        [.. Rows.Select(row => (int)Math.Max(0, BoardKind.Shown.Record - row.Delta))];

    /// <summary>The shop has found a cell for the miner. Until then the prize waits for the next opening.</summary>
    public static void MarkDelivered() => ForgetPrize(S.RoulettePrize);

    public void RunWheelAds()
    {
        if (CanSpin)
            AdsManager.Get.ShowReward(_ => Spin(), Close, (_, _) => Close(), AdsManager.FromView.MinerRoulette);
    }

    // The spawner stands still meanwhile, or it could take the free cell that the prize needs.
    protected override void OnOpened()
    {
        P.Get.Pause = true;
        base.OnOpened();
    }

    protected override void OnClosed() => P.Get.Pause = false;

    protected override Node BuildPrize(int sector, Node takeButton) =>
        MinerRouletteTemplate.Prize(levels[sector], takeButton);

    protected override void GivePrize(int sector)
    {
        Level = levels[sector];
        Close();
    }
}

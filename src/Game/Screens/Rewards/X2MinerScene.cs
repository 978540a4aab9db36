namespace Radudi.Game.Screens;

/// <summary>Offers to raise a new miner by a few levels, for an ad or for crystals.</summary>
public sealed class X2MinerScene(Node crystalButton) : PopupScene(Name)
{
    public const string Name = "MergeX2Scene";
    public const int CrystalPrice = 10;

    /// <summary>A raised miner stays at least this many levels below the record.</summary>
    private const int BelowRecord = 3;

    /// <summary>
    /// The miner's 0-based level, which is the new one once the offer is taken, and the level on offer.
    /// </summary>
    internal static (int Current, int New) Levels
    {
        get => GameRun.Current.SceneInputs.X2MinerLevels;
        private set => GameRun.Current.SceneInputs.X2MinerLevels = value;
    }

    // Only a merge sets a record, so a miner that was raised past its own board's would count for no checkpoint.
    private static int HighestOnOffer =>
        Math.Min(MinerShop.MaxLevelMiner - BelowRecord, Math.Min(BoardKind.Shown.Record, BoardKind.Shown.TopLevel));

    /// <summary>Makes the offer if it is due. When it is merely not due, neither callback runs.</summary>
    /// <param name="key">Names the kind of offer; each kind has its own cool-down.</param>
    /// <param name="unload">
    /// Learns whether the offer was taken, and the miner's level. Runs at once without an ad.
    /// </param>
    /// <param name="whenShow">Runs before <paramref name="unload"/>, whenever that is going to run.</param>
    /// <param name="heldLevel">What the player keeps by declining, where that is not the level asked for.</param>
    public static void ShowThis(
        int level, Node? whatHide, X2MinerSceneModel minerSceneParam, string key, Block<bool, int>? unload,
        Block? whenShow = null, int? heldLevel = null)
    {
        if (!AdsManager.Get.IsAdReady)
        {
            whenShow.SafeInvoke();
            unload?.Invoke(false, level);
            return;
        }

        var timeKey = S.TimeShowX2Miner + key;
        if (SceneSwitcher.Get.IsSceneAdded(Name) || !IsDue(level, minerSceneParam, Saves.Get.GetLong(timeKey)))
            return;

        var held = heldLevel ?? level;
        Levels = (held, level + (int)minerSceneParam.AddLevel);
        whenShow.SafeInvoke();
        SceneSwitcher.Get.ShowSceneNow(Name, whatHide, () => unload?.Invoke(held < Levels.Current, Levels.Current));
        Saves.Get.PutLong(timeKey, TimeModule.TotalTime);
    }

    public void GetMinerForCrystal()
    {
        if (!IsClosing && CrystalController.Get.TrySpend(CrystalPrice))
            TakeOffer();
        else
            crystalButton.Wobble();
    }

    public void GetMinerForAds() =>
        AdsManager.Get.ShowReward(_ => TakeOffer(), Exit, (_, _) => Exit(), AdsManager.FromView.X2Miner);

    public void Exit() => AdsManager.Get.ShowInterstitial(_ => Close(), (_, _) => Close());

    protected override void OnBack() => Exit();

    private static bool IsDue(int level, X2MinerSceneModel rule, long lastShown) =>
        TimeModule.TotalTime - lastShown >= rule.Kd
        && level > rule.MinLevel
        && level + rule.AddLevel <= HighestOnOffer
        && Stage.Current.Random.NextDouble() < rule.Chance;

    private void TakeOffer()
    {
        Levels = (Levels.New, Levels.New);
        Close();
    }
}

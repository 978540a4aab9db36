namespace Radudi.Game.Board;

/// <summary>Puts better miners into the boxes that the main board's spawner drops.</summary>
public sealed class UpLevelMinerUpgradeBonus()
    : UpgradableBonus("up_level_miner_upgrade", "upgrade_bonus_level_miner_up")
{
    private long levelAddMinerBox;

    protected override object?[] Param => [1];

    public override void StartBonus() =>
        FindMergeField()?.TapBox.AddLevelToMiner = (int)(levelAddMinerBox + P.Get.Location.LevelFromBox - 1);

    protected override void UpgradeInit(Upgrade upgrade) =>
        levelAddMinerBox = upgrade.LevelMinerBox ?? levelAddMinerBox;
}

namespace Radudi.Game.Board;

/// <summary>A bonus that lasts for good and is bought level by level.</summary>
public abstract class UpgradableBonus(string picture, string saveKeyLevel) : BaseBonus(picture)
{
    private IReadOnlyList<Upgrade> upgrades = [];

    /// <summary>The index of the current row; 0 before any purchase.</summary>
    public int Level { get; private set; }

    public int LastLevel => Math.Max(0, upgrades.Count - 1);

    public bool IsLast => Level == LastLevel;

    public override bool IsCallStartOnInit => IsBound;

    /// <summary>The row that a purchase leads to; at the last level, the last row.</summary>
    public Upgrade GetNextValues() => RowAt(Level + 1);

    /// <summary>Goes up a level, unless this is the last. <see cref="BaseBonus.StartBonus"/> applies it.</summary>
    public void UpdateLevel()
    {
        SetLevel(Level + 1);
        Saves.Get.PutInt(saveKeyLevel, Level);
    }

    protected sealed override void InitConfig(Bonus config)
    {
        upgrades = config.Upgrades;
        SetLevel(Saves.Get.GetInt(saveKeyLevel));
    }

    /// <summary>Takes the effect's values from the current level's row.</summary>
    protected abstract void UpgradeInit(Upgrade upgrade);

    private void SetLevel(int level)
    {
        Level = Math.Clamp(level, 0, LastLevel);
        Price = RowAt(Level).Price;
        UpgradeInit(RowAt(Level));
    }

    private Upgrade RowAt(int level) => upgrades.ElementAtOrDefault(Math.Min(level, LastLevel)) ?? new();
}

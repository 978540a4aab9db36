namespace Radudi.Driver;

/// <summary>A game that has one resource to share, pays donors and takes battle rewards.</summary>
public sealed class SharingGame : ClansGame, IGameAdapter
{
    public const double RequestedAmount = 1000;

    private const int OreType = 1;
    private const long OreId = 7;

    public static GameResource Ore => new(OreType, OreId, Sprite.Get("Icons/money"), "Ore");

    public double OreInStock { get => Data.Double("ore"); set => Data["ore"] = value; }
    public double Coins { get => Data.Double("coins"); set => Data["coins"] = value; }

    /// <summary>While set, the game refuses donations.</summary>
    public bool IsStockFull { get; set; }

    /// <summary>While set, the game has nothing that may be asked for, as early on, before ore is unlocked.</summary>
    public bool IsOreLocked { get; set; }

    /// <summary>
    /// What the game tells about its resource; with null it keeps the question in <see cref="Unanswered"/>.
    /// </summary>
    public ResourceDependInfo? DependInfo { get; set; }

    /// <summary>The questions about the resource that wait for an answer, oldest first.</summary>
    public Queue<Block<ResourceDependInfo?>> Unanswered { get; } = new();

    /// <summary>The places for which clan rewards were given in this run.</summary>
    public List<int> BattleRewards { get; } = [];

    /// <summary>The places for which personal rewards were given in this run.</summary>
    public List<int> TopRewards { get; } = [];

    public double CoinsPerSecond => 2;

    public void GiveClanBattleReward(int battlePosition) => BattleRewards.Add(battlePosition);

    public void GiveClanTopReward(int topPosition) => TopRewards.Add(topPosition);

    public IReadOnlyList<GameResource?> CreateResourceList() => [Ore];

    public bool IsAvailableResource(int resourceType, long resourceId) =>
        !IsOreLocked && (resourceType, resourceId) == (OreType, OreId);

    public double GetRequestingAmountOfResources(GameResource resource) => RequestedAmount;

    public void GetInGameResourceDependInfo(
        int resType, long resId, int maxRequired, Block<ResourceDependInfo?>? onSuccess)
    {
        if (DependInfo is not null)
            onSuccess.SafeInvoke(DependInfo);
        else if (onSuccess is not null)
            Unanswered.Enqueue(onSuccess);
    }

    public bool CanSpendResource(int resourceType, long resourceId, double amount) =>
        IsAvailableResource(resourceType, resourceId) && OreInStock >= amount;

    public bool SpendResource(int resourceType, long resourceId, double amount)
    {
        OreInStock -= amount;
        return true;
    }

    public bool AddResource(int resourceType, long resourceId, double value)
    {
        if (IsStockFull || !IsAvailableResource(resourceType, resourceId))
            return false;
        OreInStock += value;
        return true;
    }

    public bool AddSoftCurrency(PDouble soft)
    {
        Coins += soft.Value;
        return true;
    }

    protected override void Prepare(Block onSuccess, FailBlock onFail)
    {
        Stage.Terms.Import($"Key,English\n{Ore.NameKey},Ore");
        base.Prepare(onSuccess, onFail);
    }
}

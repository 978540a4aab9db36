namespace Radudi.Game.Shell;

// The values that both boards' shops share with the rest of the game.
public sealed partial class MinerShop
{
    /// <summary>The highest 0-based level reached on the main board.</summary>
    public static int MaxLevelMiner { get => Shared.MaxLevelMiner; set => Shared.MaxLevelMiner = value; }

    /// <summary>The highest 0-based level reached on the event board.</summary>
    public static int MaxEventLevelMiner { get => Shared.MaxEventLevelMiner; set => Shared.MaxEventLevelMiner = value; }

    /// <summary>The percentage of a money price that is charged.</summary>
    public static int SaleMiners { get => Shared.SaleMiners; set => Shared.SaleMiners = value; }

    /// <summary>Whether the shop has grown far enough for surprise boxes to drop.</summary>
    public static bool IsOpenShop { get => Shared.IsOpenShop; set => Shared.IsOpenShop = value; }

    private static SharedValues Shared => Stage.Current.State<SharedValues>();

    private sealed class SharedValues
    {
        public int MaxLevelMiner { get; set; }

        public int MaxEventLevelMiner { get; set; }

        public int SaleMiners { get; set; } = 100;

        public bool IsOpenShop { get; set; }
    }
}

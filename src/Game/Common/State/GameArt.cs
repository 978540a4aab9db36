namespace Radudi.Game.Common;

/// <summary>The pictures that belong to a level, a location or a currency.</summary>
public static class GameArt
{
    public const string Money = "Icons/money";
    public const string Crystal = "Icons/crystal";
    public const string EventLocation = "Locations/event";

    private const int EventMinerPictures = 15;

    /// <summary>The picture of a 0-based level; the last picture stands for all higher ones.</summary>
    public static Sprite Miner(int level, bool isMain) => Sprite.Get(MinerPicture(level, isMain));

    /// <summary>The name of that picture.</summary>
    public static string MinerPicture(int level, bool isMain) => isMain
        ? $"Miners/miner_{Math.Clamp(level, 0, P.MaxPossibleLevel - 1)}"
        : $"RealMiners/miner_{Math.Clamp(level, 0, EventMinerPictures - 1)}";

    /// <summary>The name of the miner in that picture.</summary>
    public static string MinerName(int level, bool isMain) => Ui.Term(MinerNameKey(level, isMain));

    /// <summary>The text key of that name.</summary>
    public static string MinerNameKey(int level, bool isMain) => isMain
        ? $"MINER_NAME_{Math.Clamp(level, 0, P.MaxPossibleLevel - 1)}"
        : $"REAL_MINER_NAME_{Math.Clamp(level, 0, EventMinerPictures - 1)}";

    public static Sprite Location(long number) => Sprite.Get($"Locations/loc_{Background(number)}");

    public static string LocationName(long number) => Ui.Term(LocationNameKey(number));

    public static string LocationNameKey(long number) => $"LOCATION_TITLE_{Background(number)}";

    /// <summary>The name of the icon of what a board earns: money, or the chosen coin.</summary>
    public static string Currency(bool isMain) => isMain ? Money : Coin(P.Get.AltCoinId);

    /// <summary>The name of the icon of one of the game's currencies.</summary>
    public static string Icon(CurrencyController currency) => currency switch
    {
        MoneyController => Money,
        CrystalController => Crystal,
        _ => Coin(P.Get.AltCoinId),
    };

    /// <summary>The name of the icon of the coin with that id.</summary>
    public static string Coin(long id) => id is >= 1 and <= 5 ? $"Icons/coin_{id}" : "Icons/alt_coin";

    private static long Background(long number) => Math.Clamp(number, 0, P.MaxLocationsBackground - 1);
}

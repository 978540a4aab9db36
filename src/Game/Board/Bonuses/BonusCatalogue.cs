/*
 * Fixes the ids that tie bonuses to rows of the balance file, lists which ids are offered where,
 * and builds the bonus objects themselves. InitBonus calls both factories once for itself, then
 * loads the matching row into each object. The lists hold only ids; InitBonus.FindBonusesById
 * turns ids into bonuses in the same order and drops those without a row. Ids must stay unique
 * across both factories, because that lookup searches them together and takes the first match.
 */
using System.Collections.Immutable;

namespace Radudi.Game.Board;

/// <summary>Which bonuses the game has, by their ids in the balance file, and where each is offered.</summary>
/// <remarks>What the fortune wheel offers is up to the balance file.</remarks>
public static class BonusCatalogue
{
    /// <summary>
    /// BaseBonus.LoadConfig looks for the row with this number, so changing one here binds its
    /// bonus to another row or leaves it unbound.
    /// </summary>
    public const int X2Booster = 1;
    public const int BoxLevel = 2;
    public const int Discount = 3;
    public const int ShortSkip = 4;
    public const int LongSkip = 5;
    public const int AllCells = 6;
    public const int FastBoxes = 7;
    public const int Surge = 8;
    public const int Overclock = 9;
    public const int ExtraBoxes = 10;
    public const int FewCrystals = 11;
    public const int ManyCrystals = 12;
    public const int PocketMoney = 13;
    public const int EventSurge = 14;
    public const int EventFastBoxes = 15;

    /// <summary>The booster list, from the top.</summary>
    public static ImmutableArray<int> Boosters =>
        [X2Booster, BoxLevel, Discount, Overclock, ShortSkip, LongSkip, FastBoxes, AllCells];

    public static ImmutableArray<int> MoneyWallet => [PocketMoney];

    /// <summary>
    /// For the event this yields 14, 15 and 10. ExtraBoxes is created among the main bonuses but
    /// still resolves, as the lookup by id covers both sets.
    /// </summary>
    public static ImmutableArray<int> BonusWallet(bool isMain) =>
        isMain ? [Surge, FastBoxes, AllCells, ExtraBoxes] : [EventSurge, EventFastBoxes, ExtraBoxes];

    /// <summary>
    /// GroupId keys the timers in BoardRun.BonusTimers, which both factories share. If two bonuses
    /// had the same number, starting one would stop the other's wait, and its effect would not be
    /// ended on time. IdText may repeat: both skips use BONUS_DESC_4, with their own values in the
    /// gaps. InitBonus.X2Booster needs at least one ScaleCraftUpgradeBonus here.
    /// </summary>
    internal static BaseBonus[] CreateMain() =>
    [
        new ScaleCraftUpgradeBonus { IdInConfig = X2Booster, IdText = 1, IdLocaleName = "BONUS_NAME_X2", GroupId = 1 },
        new UpLevelMinerUpgradeBonus { IdInConfig = BoxLevel, IdText = 2, IdLocaleName = "BONUS_NAME_BOX_LEVEL" },
        new SalePriceMinerUpgradeBonus { IdInConfig = Discount, IdText = 3, IdLocaleName = "BONUS_NAME_DISCOUNT" },
        new MoneyForBonus { IdInConfig = ShortSkip, IdText = 4, IdLocaleName = "BONUS_NAME_SHORT_SKIP" },
        new MoneyForBonus { IdInConfig = LongSkip, IdText = 4, IdLocaleName = "BONUS_NAME_LONG_SKIP" },
        new AllWorksSlotsBonus
        {
            IdInConfig = AllCells, IdText = 6, IdLocaleName = "BONUS_NAME_ALL_CELLS", GroupId = 2,
        },
        new FastTapBoxBonus { IdInConfig = FastBoxes, IdText = 7, IdLocaleName = "BONUS_NAME_FAST_BOXES", GroupId = 3 },
        new ScaleCraftBonus { IdInConfig = Surge, IdText = 8, IdLocaleName = "BONUS_NAME_SURGE", GroupId = 4 },
        new ScaleCraftBonus { IdInConfig = Overclock, IdText = 8, IdLocaleName = "BONUS_NAME_OVERCLOCK", GroupId = 5 },
        new ExtraBoxesBonus { IdInConfig = ExtraBoxes, IdText = 10, IdLocaleName = "BONUS_NAME_EXTRA_BOXES" },
        new CrystalBonus { IdInConfig = FewCrystals, IdText = 11, IdLocaleName = "BONUS_NAME_FEW_CRYSTALS" },
        new CrystalBonus { IdInConfig = ManyCrystals, IdText = 11, IdLocaleName = "BONUS_NAME_MANY_CRYSTALS" },
        new CraftMoneyByLastLevelBonus
        {
            IdInConfig = PocketMoney, IdText = 13, IdLocaleName = "BONUS_NAME_POCKET_MONEY",
        },
    ];

    /// <summary>
    /// Groups 6 and 7 keep these timers apart from the main board's 1 to 5, so both boards can run
    /// a surge at once.
    /// </summary>
    internal static BaseBonus[] CreateEvent() =>
    [
        new ScaleCraftBonus
        {
            // IsEvents makes the bonus act on EventField; while that is null, starting it does
            // nothing.
            IdInConfig = EventSurge, IdText = 8, IdLocaleName = "BONUS_NAME_SURGE", GroupId = 6, IsEvents = true,
        },
        new FastTapBoxBonus
        {
            IdInConfig = EventFastBoxes, IdText = 7, IdLocaleName = "BONUS_NAME_FAST_BOXES", GroupId = 7,
            IsEvents = true,
        },
    ];
}

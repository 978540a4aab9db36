namespace Radudi.Game.Board;

/// <summary>Everything in which the main board and the event board differ.</summary>
public sealed record BoardKind(bool IsMain)
{
    public static readonly BoardKind Main = new(IsMain: true);
    public static readonly BoardKind Event = new(IsMain: false);

    /// <summary>The board that lies in front.</summary>
    public static BoardKind Shown => P.Get.InEvents ? Event : Main;

    public CurrencyController Currency => CurrencyController.OfBoard(IsMain);

    public string CurrencySprite => GameArt.Currency(IsMain);

    public string SaveKey => IsMain ? S.Cell : S.AltCell;

    public string TimeQuitKey => IsMain ? S.TimeQuit : S.EventTimeQuit;

    /// <summary>The highest level that a merge has reached on this board.</summary>
    public int Record => IsMain ? MinerShop.MaxLevelMiner : MinerShop.MaxEventLevelMiner;

    /// <summary>The level at which two miners no longer merge.</summary>
    public int TopLevel => (IsMain ? P.Get.Location.MaxLevelMiner : P.Get.Config.Data.EventSettings.MaxMinerLevel) - 1;

    /// <summary>The lowest level that a box holds here.</summary>
    public int LevelFromBox => IsMain ? (int)P.Get.Location.LevelFromBox : 1;

    public BoardRow Row => IsMain ? P.Get.Location : P.Get.AltCoin ?? P.Get.Config.Collections.AltCoins[0];

    public Sprite MinerSprite(int level) => GameArt.Miner(IsMain ? level : Math.Min(level, TopLevel), IsMain);
}

/*
 * Runs one visit as a loop of single moves. Each turn goes to the first that finds something to
 * do: an open popup, then the event's board or else an open tab, then the main board, and at last
 * a wait. Since gestures move the game's clock, every turn brings the end nearer. The diary is
 * shared with the other sittings of a career and carries what must outlast a visit, such as the
 * time on an event's board; the fields here start afresh each time.
 */
namespace Radudi.Bench;

/// <summary>One stay of the bot in the game: it keeps doing the most pressing thing until time is up.</summary>
internal sealed class Sitting
{
    // The main board comes first; the event gets the rest of a visit, and no more than that of a long sitting.
    private static readonly TimeSpan MainBoardFirst = TimeSpan.FromMinutes(4);
    private static readonly TimeSpan MostInEvent = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan PackingUp = TimeSpan.FromSeconds(30);

    /// <summary>A newcomer first merges for a while, before looking into the tabs.</summary>
    private const int RecordToFindBoosters = 3;

    private readonly TestGame game;
    private readonly Diary diary;
    private readonly Hand hand;
    private readonly GameScene main;
    private readonly Popups popups;
    private readonly TimeSpan start;
    private readonly TimeSpan end;
    private readonly Dictionary<Wallet, bool> noticedWallets = [];
    /// <summary>
    /// Null until this sitting picks an event. WantsEvent requires null, so the bot goes in at most
    /// once a sitting.
    /// </summary>
    private TimeSpan? enteredEvent;

    /// <summary>
    /// The game must be running already, because its main scene is looked up once and kept. After a
    /// restart a new sitting is needed.
    /// </summary>
    public Sitting(TestGame game, Diary diary, TimeSpan length)
    {
        (this.game, this.diary) = (game, diary);
        (start, end) = (diary.Now, diary.Now + length);
        main = game.Stage.Find<GameScene>();
        hand = new(game, diary.Habits.ActionSeconds);
        popups = new(game, hand);
    }

    private bool IsKeen => diary.Habits.IsKeen;

    /// <summary>
    /// True in the last 30 seconds: the bot then no longer enters an event, and leaves the one it
    /// is in.
    /// </summary>
    private bool IsPackingUp => diary.Now > end - PackingUp;

    private static CheckpointData LastCheckpoint => P.Get.Config.Collections.EventCheckpoints[^1];

    private static bool CanPayTrip => MoneyController.Get.DirectValue >= P.Get.Location.Price;

    /// <summary>
    /// With an alt-coin set, the event is worth a visit until its last checkpoint is taken; without
    /// one, as long as there is an event to choose.
    /// </summary>
    private bool WantsEvent =>
        IsKeen && enteredEvent is null && diary.Now > start + MainBoardFirst && !IsPackingUp
        && GameEvent.SecondsLeft > 0 && (P.Get.AltCoinId > 0 ? !LastCheckpoint.IsTaken : EventInit.Get.Count > 0);

    public void Play()
    {
        // Diary.Count writes into the last entry, so this must come before any move.
        diary.Sittings.Add([]);
        do
        {
            // Read before the move, which may itself enter or leave the event. Its time then goes
            // to the board it began on.
            var (wasInEvent, before) = (P.Get.InEvents, diary.Now);
            // The chain stops at the first true, so a turn is one move. Without the wait at its
            // end, an idle turn would leave the clock standing and the loop would not end.
            _ = popups.Answer() || (P.Get.InEvents ? PlayEvent() : PlayTab() || PlayMain()) || hand.Wait();
            diary.EventBoardTime += wasInEvent ? diary.Now - before : TimeSpan.Zero;
            diary.Observe(main.Tabs);
        }
        while (diary.Now < end && !diary.HasFinished);
    }

    private bool PlayMain()
    {
        var board = new BoardPlay(main, hand, diary);
        // Listed by urgency. Crystals go into miners only when no lasting upgrade is left to buy.
        // Once a trip is unlocked, the board buys nothing for money, so that the purse can grow to
        // the trip's price.
        return board.CatchWallet(Notices)
            || (LevelCounter.WaitingGifts > 0 && hand.Click(main.LevelCounter.Node))
            || (TripScene.IsUnlocked && CanPayTrip && hand.Click(game.Stage.Find<TripBarView>()))
            || (WantedBooster() is not null && hand.Click(main.Tabs.UpgradeBtn))
            || (Popups.HasFreeSpin && MinerShop.IsOpenShop && hand.Click(game.Stage.Find("Wheel")))
            || (WantsEvent && hand.Click(main.Tabs.EventBtn))
            || (IsKeen && !Upgrades().Any() && board.BuyForCrystals())
            || PlayBoard(board, mayBuy: !TripScene.IsUnlocked);
    }

    /// <summary>
    /// MakeRoom sells a miner of a full board, so it must stay behind Merge, which would free a
    /// cell without a loss. Boxes come last, and only for the keen.
    /// </summary>
    private bool PlayBoard(BoardPlay board, bool mayBuy) =>
        board.PutBestToWork() || board.OpenSurprise() || board.Merge() || board.MakeRoom() || board.TakeFreeMiner()
        || (mayBuy && (IsKeen ? board.BuyBestValue() : board.BuyBestAffordable()))
        || (IsKeen && (board.OpenBox() || board.HurryBox()));

    private bool PlayTab()
    {
        var tabs = main.Tabs;
        if (tabs.GameTab.Visible)
            return false;

        // The same choice that made PlayMain open the tab is made again here, and it picks the
        // card.
        if (tabs.BoosterTab.Visible && WantedBooster() is { } bonus)
            return hand.Pick(game.Stage.Find<BoosterCard>(card => card.Get<BoosterItem>()?.Bonus == bonus).BuyBtn);

        if (WantsEvent && game.Stage.FindOrNull<AltCoinItem>(card => card.Button.IsShown) is { } coin)
        {
            enteredEvent = diary.Now;
            // Only a newly chosen event resets the sums. Coming back to the chosen one in a later
            // visit adds to them.
            if (!coin.AltCoin.IsChosen)
            {
                diary.EventsPlayed++;
                (diary.EventBoardTime, diary.EventCoins) = (TimeSpan.Zero, default);
            }

            return hand.Pick(coin.Button);
        }

        // Nothing is left to do in this tab, so the bot returns to the board.
        return hand.Click(tabs.GameBtn);
    }

    private bool PlayEvent()
    {
        if (BaseBonus.EventField?.FieldScene is not { } screen)
            return false;

        if (P.Get.Config.Collections.EventCheckpoints.FirstOrDefault(row => row.IsClaimable) is { } reached)
        {
            hand.Click(game.Stage.Find<CheckPointItem>(item => item.Data == reached));
            // Checked right after the click on a checkpoint, so that a won event is entered once,
            // on the turn that takes the last one.
            if (LastCheckpoint.IsTaken)
            {
                diary.EventsWon.Add(diary.Now);
                diary.EventBoardTimes.Add(diary.EventBoardTime);
                // Divided as doubles, since whole numbers would cut 30 of 120 to 0 instead of
                // 0.25. An event without earnings counts as 0.
                var (earned, fromWallets) = diary.EventCoins;
                diary.EventWalletShares.Add(earned > 0 ? (double)fromWallets / (double)earned : 0);
            }

            return true;
        }

        // If the sitting found itself in the event without having entered it, enteredEvent is
        // null, the last comparison is false, and only the other two send the bot back.
        if (LastCheckpoint.IsTaken || IsPackingUp || diary.Now > enteredEvent + MostInEvent)
            return hand.Back();

        var board = new BoardPlay(screen, hand, diary);
        return CatchEventWallet(board) || PlayBoard(board, mayBuy: true);
    }

    private bool CatchEventWallet(BoardPlay board)
    {
        // Both are read before the click, since the click changes the balance.
        var (coins, price) = (AltCoinController.Get.DirectValue, board.CheapestPrice);
        if (!board.CatchWallet(Notices))
            return false;

        var gain = AltCoinController.Get.DirectValue - coins;
        // Only a gain above one purchase is noted: from 1,000 to 1,600 coins at a price of 200
        // makes 3 purchases. Otherwise the catch still counts as the turn's move.
        if (price > 0 && gain > price)
        {
            diary.EventWalletPurchases.Add((double)gain / (double)price);
            diary.EventCoins = diary.EventCoins with { FromWallets = diary.EventCoins.FromWallets + gain };
        }

        return true;
    }

    /// <summary>The x2 booster while one more start fits under its cap, else the cheapest lasting upgrade.</summary>
    private BaseBonus? WantedBooster()
    {
        var x2 = InitBonus.Get.X2Booster;
        // MaxLevelMiner counts from 0, so the 3 here is the level shown as 4. With 120 running, 60
        // more a start and a cap of 180, one more still fits.
        if (MinerShop.MaxLevelMiner >= RecordToFindBoosters && x2.WhatTimeWork() + x2.TimeBonus <= x2.MaxTime)
            return x2;

        // With no upgrade left, cheapest is null, the comparison is false and so is the answer
        // null.
        var cheapest = Upgrades().MinBy(bonus => bonus.GetNextValues().Price);
        return IsKeen && cheapest?.GetNextValues().Price <= CrystalController.Get.DirectValue ? cheapest : null;
    }

    private static IEnumerable<UpgradableBonus> Upgrades() =>
        InitBonus.Get.Bonuses.OfType<UpgradableBonus>().Where(bonus => !bonus.IsLast);

    // A lazy player lets every other wallet fly.
    private bool Notices(Wallet wallet)
    {
        // TryAdd keeps the first verdict, so a wallet that was let go is not judged anew each
        // turn. For the lazy, the first wallet is noticed, the second not, the third again.
        noticedWallets.TryAdd(wallet, IsKeen || noticedWallets.Count % 2 == 0);
        return noticedWallets[wallet];
    }
}

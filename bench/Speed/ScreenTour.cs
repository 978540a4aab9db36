/*
 * Drives a windowed game through its tabs, pop-ups, event and clans, and notes the slowest frame
 * of each stop. Every stop goes through Visit, which opens a screen, stays for a while and adds
 * one entry to LongestFrames; Peek and Page also close what they opened. The list grows over the
 * tour's life, so a caller that wants the figures of one round makes a new tour.
 */
namespace Radudi.Bench;

/// <summary>Opens and closes the game's screens one after another.</summary>
/// <param name="frame">The length of a frame in seconds.</param>
internal sealed class ScreenTour(WindowedGame window, double frame = TestStage.FrameSeconds)
{
    private const double StaySeconds = 2.5;
    private const double ClanUnlockSeconds = 310;

    private readonly TestGame game = window.Game;

    /// <summary>The longest frame of each stop, in milliseconds.</summary>
    public List<(string Screen, double Milliseconds)> LongestFrames { get; } = [];

    /// <summary>
    /// Searched for at each use. Last throws when the tree holds none, so the clans must be open
    /// before a page is asked for.
    /// </summary>
    private FragmentsController Pages => game.Stage.Stage.Root.FindAll<FragmentsController>().Last();

    private ClanCore Clans => game.Feature<ClansFeature>().Core;

    public void VisitAll()
    {
        VisitTabs();
        VisitPopups();
        VisitEvent();
        VisitClans();
    }

    /// <summary>Registers and founds a clan, unless that has been done, and leaves the clans open.</summary>
    public void EnterClan()
    {
        // A later tour of the same game skips this block, and with it five stops: the
        // registration, three clicks and the submission.
        if (!Clans.State.Registered)
        {
            game.Run(ClanUnlockSeconds, frame: 1);
            window.ReturnToBoard(frame);
            Visit("registration", game.Game.OpenClans);
            game.Stage.TypeInto(game.Stage.Find<TextField>(), "Ann");
            Click("CLANS_REGISTER_CONTINUE", LocalizationKeys.Save, "CLANS_CREATE_CLAN");
            game.Stage.Type("Deep Diggers");
            Click(LocalizationKeys.CreateClanSubmit);
        }

        Visit("clans", game.Game.OpenClans);
    }

    private void VisitTabs()
    {
        var tabs = game.Stage.Find<GameTabButtonController>();
        Visit("shop tab", tabs.OnShopClicked);
        Visit("booster tab", tabs.OnUpgradeClicked);
        Visit("event tab", tabs.OnEventClicked);
        Visit("board", tabs.OnGameClicked);
    }

    private void VisitPopups()
    {
        var level = MinerShop.MaxLevelMiner;
        // The copy leaves the game's own balance data as it was.
        var offer = game.Balance.Data.X2MinerSceneModel with { Chance = 1, Kd = 0 };
        Peek("settings", SettingsScene.Show);
        Peek("new miner", () => NewMinerScene.Show(level));
        Peek("random miner", () => RandomMinerScene.Show(level - 5));
        Peek("upgrade offer", () => X2MinerScene.ShowThis(level - 8, null, offer, "bench", null));
        Peek("offline", () => OfflineScene.Show(isMain: true));
        Peek("gift", () => GiftScene.Show(5));
        Peek("trip", TripScene.Show);
        Peek("money", () => MoneyForScene.Show(2, 123456));
        Peek("wallet", () => WalletScene.Show(InitBonus.Get.X2Booster));
        Peek("wheel", () => SceneSwitcher.Get.ShowSceneNow(FortuneWheel.Name));
        Peek("roulette", () => SceneSwitcher.Get.ShowSceneNow(MinerRoulette.Name));
        Peek("shortage", () => ShopScene.Require(1_000_000, null, null));
        Peek("exit alert", () => game.Stage.Stage.Input.PressKey(Key.Escape));
    }

    private void VisitEvent()
    {
        // The alert is a stop only when no event has time left, so the number of stops can differ
        // between tours.
        if (GameEvent.SecondsLeft <= 0)
            Peek("event alert", EventInit.Get.StartNow);

        Visit("event tab", game.Stage.Find<GameTabButtonController>().OnEventClicked);
        if (game.Stage.FindOrNull<AltCoinItem>(card => card.Button.IsShown) is { } playable)
            Visit("event board", playable.Button.Click);
        window.ReturnToBoard(frame);
    }

    private void VisitClans()
    {
        EnterClan();
        Page("clan tops", Pages.ShowClanTop);
        Page(
            "clan page", () => Pages.ShowClanInfo(Clans.State.Clan ?? throw new InvalidOperationException("No clan.")));
        Page("clan form", () => Pages.ShowClanEdit());
        Page("join requests", Pages.ShowClanJoinRequests);
        Page("profile", () => Pages.ShowPlayerInfo(Clans.State.Game.PlayerId));
        Page("profile form", Pages.ShowPlayerEdit);
        Page("invites", Pages.ShowInvites);
        Page("support", Pages.ShowSupport);
        Page("battle", Pages.ShowBattleEvent);
        window.ReturnToBoard(frame);
    }

    private void Click(params string[] targets)
    {
        // Each target is sought only once its own visit runs, so it may be something that the
        // press before it brought up.
        foreach (var target in targets)
            Visit($"after {target}", () => Press(game.Stage.Find(target)));
    }

    /// <summary>
    /// Goes through the pointer at the node's centre, as a player's click would, instead of calling
    /// a handler.
    /// </summary>
    private static void Press(Node node)
    {
        node.Stage.Input.MovePointer(node.WorldBounds.Center);
        node.Stage.Input.PressPointer();
        node.Stage.Input.ReleasePointer();
    }

    private void Page(string name, Action open)
    {
        // Visit has noted its maximum before the page closes, so the frames of closing count for
        // no stop.
        Visit(name, open);
        Pages.CloseAll();
        game.Run(0.5, frame);
    }

    private void Peek(string name, Action open)
    {
        Visit(name, open);
        window.ReturnToBoard(frame);
    }

    // The opening runs inside a frame, as it does when a click causes it.
    private void Visit(string name, Action open)
    {
        // Clearing keeps the frames between stops out of this one. Max throws on an empty list, so
        // the stay must draw at least one frame; 2.5 seconds at 0.1 a frame make 25.
        window.FrameTimes.Clear();
        game.Stage.Stage.Root.Delay(0, open);
        game.Run(StaySeconds, frame);
        LongestFrames.Add((name, window.FrameTimes.Max()));
    }
}

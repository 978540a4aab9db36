namespace Radudi.Game.Screens;

/// <summary>Swaps the main screen's locked clan button for the real one, once the player has come far enough.</summary>
public sealed class ClanController(Node cantUseClanButton, Node clanButton) : TabGate(cantUseClanButton, clanButton)
{
    /// <summary>The seconds that a new player must have played.</summary>
    private const long NewcomerTime = 300;

    protected override bool HasRecord => HasLevel;

    protected override bool IsReady => IsSettledIn;

    private static int UnlockLevel => P.Get.Config.Data.Clan.UnlockMinerLevel;

    private static bool HasLevel => MinerShop.MaxLevelMiner >= UnlockLevel - 1;

    private static long SecondsToWait => NewcomerTime - (TimeModule.TotalTime - P.Get.PlayerCreatedTime);

    private static bool IsSettledIn =>
        SecondsToWait < 0 || VTGC.Features.CoreDefaults()?.GameAdapter is { Nickname.Length: > 0 };

    /// <summary>The clan button's slot in the tab bar, with a padlocked twin in its place for now.</summary>
    public static Node Guard(TabBtn clanButton)
    {
        var locked = Padlocked("TAB_CLANS", "Icons/tab_clans", ShowLockedNotice).Named("LockedClans");
        return new ClanController(locked, clanButton).BuildSlot();
    }

    private static void ShowLockedNotice()
    {
        var minutesLeft = Math.Max(1, Math.Ceiling((double)SecondsToWait / TimeSpan.SecondsPerMinute));
        var text = HasLevel
            ? Ui.Term("CLAN_WAIT_NOTIF", ClanTexts.Span(minutesLeft * TimeSpan.SecondsPerMinute))
            : Ui.Term("CLAN_LOCKED_NOTIF", UnlockLevel);
        VTGC.Features.Notifications()?.ShowNotification(NotificationType.Warning, text);
    }
}

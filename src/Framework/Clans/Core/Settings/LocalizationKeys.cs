/*
 * Names the localisation keys that code passes to ClansLocalization, grouped by the screen or
 * message they serve. The values are lookup keys, never the visible text, unless the localisation
 * feature is absent, when ClansLocalization answers with the key itself. A value therefore has to
 * match its entry in the texts exactly, while a constant's name can change freely along with its
 * uses. As constants they are copied into assemblies that use them, so those need rebuilding after
 * a value changes.
 */
namespace Radudi.Framework.Clans;

/// <summary>The keys of the texts that the clan screens and pages look up from code.</summary>
public static class LocalizationKeys
{
    /// <summary>
    /// Neither constant name mentions the ANDROID in its value, so search for the value when
    /// looking for the text.
    /// </summary>
    public const string OsVersion = "CLANS_SUPPORT_ANDROID_VERSION";
    public const string CloudName = "CLANS_SUPPORT_ANDROID_CLOUD_SAVE";

    public const string Save = "CLANS_SAVE";
    /// <summary>
    /// Has no CLANS_ prefix, unlike its neighbours, so a search for that prefix misses it.
    /// </summary>
    public const string Cancel = "CANCEL";
    public const string Online = "CLANS_ONLINE";
    public const string Offline = "CLANS_OFFLINE";
    public const string DefaultNickname = "CLANS_DEFAULT_NICK";
    public const string InClan = "CLANS_IN_CLAN";
    public const string NotInClan = "CLANS_NOT_IN_CLAN";
    public const string NumberedPlace = "CLANS_NUMBERED_PLACE";
    public const string PlayerLocalFromTotalPlace = "CLANS_LOCAL_FROM_TOTAL_PLACE";

    public const string ErrorCommonTitle = "CLANS_ERROR_COMMON_TITLE";
    public const string ErrorCommonDescription = "CLANS_ERROR_COMMON_DESCRIPTION";
    public const string ErrorShortNickname = "CLANS_ERROR_SHORT_NICKNAME";
    /// <summary>
    /// "Clanname" is one word in both name and value; the value has to keep that spelling to find
    /// its text.
    /// </summary>
    public const string ErrorShortClanname = "CLANS_ERROR_SHORT_CLANNAME";
    public const string ErrorLongClanname = "CLANS_ERROR_LONG_CLANNAME";

    public const string CreateClanTitle = "CLANS_CREATE_CLAN_TITLE";
    public const string EditClanTitle = "CLANS_EDIT_CLAN_TITLE";
    public const string CreateClanSubmit = "CLANS_CREATE";

    /// <summary>
    /// The alert keys come in threes with fixed endings: _T for the title, _D for the description
    /// and _ACT for the action. Leaving a clan, for example, uses CLANS_ALERT_EXIT_CLAN_T, _D and
    /// _ACT.
    /// </summary>
    public const string AlertExitClanTitle = "CLANS_ALERT_EXIT_CLAN_T";
    public const string AlertExitClanDescription = "CLANS_ALERT_EXIT_CLAN_D";
    public const string AlertExitClanAction = "CLANS_ALERT_EXIT_CLAN_ACT";
    public const string AlertKickUserTitle = "CLANS_ALERT_KICK_USER_T";
    public const string AlertKickUserDescription = "CLANS_ALERT_KICK_USER_D";
    public const string AlertKickUserAction = "CLANS_ALERT_KICK_USER_ACT";
    /// <summary>
    /// The values shorten "destroy" to DES, so a search for DESTROY finds the constants but not the
    /// texts.
    /// </summary>
    public const string AlertDestroyClanTitle = "CLANS_ALERT_DES_CLAN_T";
    public const string AlertDestroyClanDescription = "CLANS_ALERT_DES_CLAN_D";
    public const string AlertDestroyClanAction = "CLANS_ALERT_DES_CLAN_ACT";

    /// <summary>
    /// Public and private clans have separate pairs of title and subtitle. A public clan pairs
    /// CLANS_JOIN with CLANS_TO_CLAN, a private one CLANS_APPLY with CLANS_APPLY_REQUEST; the pairs
    /// must not be mixed.
    /// </summary>
    public const string JoinButtonPublicClanTitle = "CLANS_JOIN";
    public const string JoinButtonPrivateClanTitle = "CLANS_APPLY";
    public const string JoinButtonPublicClanSubtitle = "CLANS_TO_CLAN";
    public const string JoinButtonPrivateClanSubtitle = "CLANS_APPLY_REQUEST";

    public const string NotificationErrorNetworkConnection = "CLANS_NOTIF_ERROR_NETWORK_CONNECTION";
    public const string NotificationErrorCreatePlayer = "CLANS_NOTIF_ERROR_CREATE_PLAYER";
    public const string NotificationErrorSendMessage = "CLANS_NOTIF_ERROR_SEND_MESSAGE";
    public const string NotificationErrorLoadFeed = "CLANS_NOTIF_ERROR_LOAD_FEED";
    public const string NotificationErrorCreateClan = "CLANS_NOTIF_ERROR_CREATE_CLAN";
    public const string NotificationErrorUpdateClan = "CLANS_NOTIF_ERROR_UPDATE_CLAN";
    public const string NotificationErrorDisbandClan = "CLANS_NOTIF_ERROR_DISBAND_CLAN";
    public const string NotificationErrorPromotePlayer = "CLANS_NOTIF_ERROR_PROMOTE_PLAYER";
    public const string NotificationErrorDemotePlayer = "CLANS_NOTIF_ERROR_DEMOTE_PLAYER";
    public const string NotificationErrorKickUser = "CLANS_NOTIF_ERROR_KICK_USER";
    public const string NotificationErrorJoinClan = "CLANS_NOTIF_ERROR_JOIN_CLAN";
    public const string NotificationErrorClanExitFailed = "CLANS_NOTIF_ERROR_CLAN_EXIT_FAILED";
    public const string NotificationErrorAcceptPlayer = "CLANS_NOTIF_ERROR_ACCEPT_PLAYER";
    public const string NotificationErrorTakeInviteReward = "CLANS_NOTIF_ERROR_TAKE_INVITE_REWARD";
    /// <summary>
    /// This and the next two are failures as well: their values contain ERROR although the constant
    /// names do not.
    /// </summary>
    public const string NotificationDonationExpired = "CLANS_NOTIF_ERROR_DONATION_EXPIRED";
    public const string NotificationResourceGiveLimited = "CLANS_NOTIF_ERROR_GIVE_LIMITED";
    public const string NotificationDonationResourceNotEnough = "CLANS_NOTIF_ERROR_RES_NOT_ENOUGH";
    /// <summary>
    /// The one notification here whose value has no ERROR, because it reports a reward.
    /// </summary>
    public const string NotificationDonationReward = "CLANS_NOTIF_DONATION_REWARD";

    public const string ResourceRequestSendButton = "CLANS_RESOURCE_REQUEST_SEND_BUTTON";
    public const string ResourceTakeTitle = "CLANS_RESOURCES_TAKE_TITLE";
    public const string ResourceCraftTitle = "CLANS_RESOURCES_CRAFT_TITLE";

    public const string ShareClanTagMessage = "CLANS_SHARE_CLAN_TAG_MESSAGE";
    public const string ShareConnectionLinkMessage = "CLANS_SHARE_CONNECTION_LINK";
    public const string ClanSearchHelp = "CLANS_CLAN_SEARCH_HELP";
    public const string ClanTookPlace = "CLANS_EVENT_CLAN_TOOK_PLACE";

    /// <summary>
    /// The league keys also stand outside the CLANS_ prefix.
    /// </summary>
    public const string LeagueTitle = "LEAGUE_TITLE";
    public const string LeagueNumberText = "LEAGUE_TEXT";
    public const string LeagueNumberTextTitle = "LEAGUE_TEXT_TITLE";

    /// <summary>A prefix: the caller appends the league's number.</summary>
    public const string LeagueType = "LEAGUE_TYPE_";
}

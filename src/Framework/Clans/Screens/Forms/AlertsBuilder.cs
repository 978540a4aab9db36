/*
 * Builds the yes/no alerts asked before leaving a clan, destroying one or removing a member. Each
 * public method picks the look and the localization keys, and one private method turns them into
 * the alert, with the same cancel label for all. The caller gets the alert back, and the clan
 * action itself belongs in onAccept.
 */
namespace Radudi.Framework.Clans;

/// <summary>The questions asked before a clan action that cannot be undone.</summary>
public static class AlertsBuilder
{
    /// <remarks>The player gives up their place and role, though the alert keeps the milder look.</remarks>
    public static YesNoAlert CreateLeaveClanAlert(Block? onAccept, Block? onCancel = null) => Create(
        AlertType.Negative,
        LocalizationKeys.AlertExitClanTitle,
        ClansLocalization.Get(LocalizationKeys.AlertExitClanDescription),
        LocalizationKeys.AlertExitClanAction,
        onAccept,
        onCancel,
        givesUp: true);

    public static YesNoAlert CreateDestroyClanAlert(Block? onAccept, Block? onCancel = null) => Create(
        AlertType.Destructive,
        LocalizationKeys.AlertDestroyClanTitle,
        ClansLocalization.Get(LocalizationKeys.AlertDestroyClanDescription),
        LocalizationKeys.AlertDestroyClanAction,
        onAccept,
        onCancel);

    /// <summary>
    /// The user's name has to be put into the description, so the shared method takes a finished
    /// message but keys for the other texts.
    /// </summary>
    public static YesNoAlert CreateKickUserAlert(string userName, Block? onAccept, Block? onCancel = null) => Create(
        AlertType.Negative,
        LocalizationKeys.AlertKickUserTitle,
        ClansLocalization.Format(LocalizationKeys.AlertKickUserDescription, userName),
        LocalizationKeys.AlertKickUserAction,
        onAccept,
        onCancel);

    /// <summary>
    /// The flag is separate from the type: leaving and kicking are both Negative, but only leaving
    /// sets it.
    /// </summary>
    private static YesNoAlert Create(
        AlertType type,
        string headerKey,
        string message,
        string actionKey,
        Block? onAccept,
        Block? onCancel,
        bool givesUp = false) => new(
        type,
        ClansLocalization.Get(headerKey),
        message,
        ClansLocalization.Get(actionKey),
        ClansLocalization.Get(LocalizationKeys.Cancel),
        onAccept,
        onCancel)
        {
            ActionGivesUp = givesUp,
        };
}

/*
 * Follows an invite through one row of the invites table. A click inserts the row with no
 * installer, an installation fills in the installer and blanks the address so that it isn't kept,
 * and taking the reward sets a flag. A row without an installer_id is an open click, and the two
 * lists divide an inviter's rows by that test.
 */
namespace Radudi.LocalServer;

/// <summary>Keeps the clicks on invite links, and matches new players to them by network address.</summary>
internal sealed class InviteStore(Database db)
{
    /// <summary>
    /// Times are in seconds: a click exactly 86,400 seconds old still counts.
    /// </summary>
    private const long SecondsToInstall = TimeSpan.SecondsPerDay;
    private const int MaxOpenClicks = 20;

    public void CountClick(long inviterId, string address, long now)
    {
        db.Execute($"INSERT INTO invites (inviter_id, address, clicked_at) VALUES ({inviterId}, {address}, {now})");
        // SQLite needs a LIMIT before an OFFSET, and -1 means no limit. The newest 20 open clicks
        // are skipped and the rest deleted, so a 21st click removes the oldest one.
        db.Execute($"""
            DELETE FROM invites WHERE id IN (
                SELECT id FROM invites WHERE inviter_id = {inviterId} AND installer_id IS NULL
                ORDER BY id DESC LIMIT -1 OFFSET {MaxOpenClicks})
            """);
    }

    /// <summary>Turns the latest open click from a new player's address, if any, into an installation.</summary>
    public void CountInstallation(long installerId, string address, long now) => db.Execute($"""
        UPDATE invites SET installer_id = {installerId}, installed_at = {now}, address = ''
        WHERE id = (
            SELECT max(id) FROM invites
            WHERE installer_id IS NULL AND address = {address} AND clicked_at >= {now - SecondsToInstall})
        """);

    public List<long> OpenClickTimes(long inviterId) => db.List(
        $"SELECT clicked_at FROM invites WHERE inviter_id = {inviterId} AND installer_id IS NULL ORDER BY id",
        row => row.Long("clicked_at"));

    public List<Installation> Installations(long inviterId) => db.List(
        $"SELECT * FROM invites WHERE inviter_id = {inviterId} AND installer_id IS NOT NULL ORDER BY id",
        row => new Installation(
            row.Long("id"), row.Long("installer_id"), row.Long("installed_at"), row.Bool("reward_taken")));

    /// <summary>
    /// The id isn't checked against a player here; the caller first finds it among that player's
    /// installations.
    /// </summary>
    public void MarkRewardTaken(long id) => db.Execute($"UPDATE invites SET reward_taken = 1 WHERE id = {id}");
}

/// <summary>A friend who came through an invite link.</summary>
internal sealed record Installation(long Id, long InstallerId, long InstalledAt, bool RewardTaken)
{
    public JsonObject ToJson() => new()
    {
        ["installation_id"] = Wire.Text(Id),
        ["installer_id"] = Wire.Text(InstallerId),
        ["install_timestamp"] = InstalledAt,
        ["status"] = RewardTaken,
    };
}

namespace Radudi.Driver;

/// <summary>A by-request clan with one player in each role, and one player outside it.</summary>
public sealed record RawClan(
    string Id, RawPlayer Admin, RawPlayer Moderator, RawPlayer Member, RawPlayer Applicant, RawPlayer Outsider)
{
    public static async Task<RawClan> Found(RawClient client)
    {
        var admin = await client.NewPlayer();
        var clan = new RawClan(
            await admin.Found(("clan[is_public]", 0)), admin,
            await client.NewPlayer(), await client.NewPlayer(), await client.NewPlayer(), await client.NewPlayer());
        foreach (var player in new[] { clan.Moderator, clan.Member, clan.Applicant }) await player.Join(clan.Id);
        foreach (var player in new[] { clan.Moderator, clan.Moderator, clan.Member })
            await admin.Moderate("promote", player, clan.Id);
        return clan;
    }
}

/*
 * Keeps one Clan object per id and hands it out at once while it is fresh, or after core.GetClan
 * has answered.
 */
namespace Radudi.Framework.Clans;

/// <summary>Clans by id, each reloaded in place when it has gone stale.</summary>
public sealed class ClanCache(ClanCore core)
{
    private readonly Dictionary<string, Clan> clans = [];

    public void LoadClanAsync(string? clanId, bool force, Block<Clan>? onSuccess, FailBlock? onFail)
    {
        if (string.IsNullOrEmpty(clanId))
        {
            onFail?.Invoke(DelegateUtils.CommonError, "Incorrect ClanId");
            return;
        }

        // Stored before any answer arrives; a new clan isn't valid yet, so after a failed load the
        // next call asks again.
        if (!clans.TryGetValue(clanId, out var clan))
            clans[clanId] = clan = new Clan(clanId);

        if (!force && clan.IsValid(TimeModule.ActualTime))
            onSuccess?.Invoke(clan);
        else
            core.GetClan(clan, Loaded, onFail);

        void Loaded(Clan loaded)
        {
            // The clock is read again here, so the validity period runs from the answer and not
            // from the request.
            loaded.Apply(TimeModule.ActualTime);
            onSuccess?.Invoke(loaded);
        }
    }
}

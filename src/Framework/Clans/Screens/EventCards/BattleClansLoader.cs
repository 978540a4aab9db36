namespace Radudi.Framework.Clans;

/// <summary>Loads a battle's clans. They arrive in any order; those of an earlier pass are dropped.</summary>
/// <param name="reloadsOwnClan">Asks the server for the player's own clan instead of taking it from the state.</param>
internal sealed class BattleClansLoader(ClanCore core, bool reloadsOwnClan)
{
    private int pass;

    public void Cancel() => pass++;

    /// <param name="onClanLoaded">Gets the position, from 1, the clan and its score in the battle.</param>
    public void Load(IReadOnlyList<BattleClanData> standings, Action<int, Clan, BattleClanData> onClanLoaded)
    {
        var ownPass = ++pass;
        foreach (var (index, data) in standings.Index())
        {
            if (core.State.Clan is not { } own || own.Id != data.Id)
                core.State.ClanCache.LoadClanAsync(data.Id, force: false, Loaded, Failed);
            else if (reloadsOwnClan)
                core.GetClan(own, Loaded, Failed);
            else
                Loaded(own);

            void Loaded(Clan clan)
            {
                if (ownPass == pass)
                    onClanLoaded(index + 1, clan, data);
            }
        }

        static void Failed(long code, string? message) => Stage.Current.Log.Warning($"LoadClan: {code}; {message}");
    }
}

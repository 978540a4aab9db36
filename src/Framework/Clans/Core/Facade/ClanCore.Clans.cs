namespace Radudi.Framework.Clans;

// The life of a clan: reading, founding, editing, joining, leaving and disbanding.
public sealed partial class ClanCore
{
    // The server has let the player in, but their record has not been loaded: a repeat must only load it.
    private (Clan Clan, bool Founded)? unloadedEntry;

    /// <summary>Whether the player has founded or joined a clan that the state does not know of yet.</summary>
    public bool HasUnloadedClan => unloadedEntry is not null;

    /// <summary>Reloads the clan into the given object.</summary>
    public void GetClan(Clan? clan, Block<Clan> onSuccess, FailBlock? onFail)
    {
        if (clan is null)
            onFail.SafeInvoke();
        else
            Connection.GetClan(clan, onSuccess, onFail);
    }

    public void GetClanAndValidateProfiles(
        string clanId, Block<Clan, bool>? onSuccess, FailBlock? onFail, bool onlyClanMembers = false) =>
        GetClanAndValidateProfiles(new Clan(clanId), onSuccess, onFail, onlyClanMembers);

    /// <summary>Reloads the clan, then its players' profiles; the flag tells whether those arrived too.</summary>
    public void GetClanAndValidateProfiles(
        Clan? clan, Block<Clan, bool>? onSuccess, FailBlock? onFail, bool onlyClanMembers = false)
    {
        GetClan(clan, ValidateClanUsers, onFail);

        void ValidateClanUsers(Clan loaded) => state.ProfileCache.LoadPlayersForClanAsync(
            loaded, onlyClanMembers, () => onSuccess?.Invoke(loaded, true), (code, message) =>
            {
                Stage.Current.Log.Info($"ValidateClanUsers: {code}; {message}");
                onSuccess?.Invoke(loaded, false);
            });
    }

    /// <summary>Founds a clan for a fee, which is taken only when the server has made it.</summary>
    public void CreateClanRequest(ClanEdit edit, Block? onSuccess, FailBlock? onFail)
    {
        if (unloadedEntry is (var founded, Founded: true))
            LoadFullUserInfo(founded, onSuccess, onFail);
        else if (state.UserStatus.InClan() || state.Clan is not null)
            onFail.SafeInvoke();
        else
            Game.PrepareForSpendHardCurrency(Params.CreateClanCost, CreateClan, onFail);

        void CreateClan() => Connection.CreateClan(edit, Game.GenerateAdditionalDataForCreateClan(), Created, onFail);

        void Created(Clan clan)
        {
            Game.SpendHardCurrency(Params.CreateClanCost, PlaceOfSpendResources.CreateClan);
            Enter(clan, founded: true, onSuccess, onFail);
            UpdateScore();
            state.Analytics.OnClanCreated(clan);
        }
    }

    /// <summary>Edits the player's clan for a fee, which is taken only on success.</summary>
    public void UpdateClanRequest(ClanEdit edit, Block? onSuccess, FailBlock? onFail)
    {
        if (state.IsUserModerator)
            Game.PrepareForSpendHardCurrency(Params.UpdateClanCost, UpdateClan, onFail);
        else
            onFail.SafeInvoke();

        void UpdateClan() => Connection.UpdateClan(edit, state.Clan, Updated, onFail);

        void Updated(Clan clan)
        {
            Game.SpendHardCurrency(Params.UpdateClanCost, PlaceOfSpendResources.UpdateClan);
            onSuccess?.Invoke();
            UpdateScore();
            state.Analytics.OnClanUpdated(clan);
        }
    }

    /// <summary>Joins an open clan, or applies to one that takes members by request.</summary>
    public void JoinClan(Clan? clan, Block? onSuccess, FailBlock? onFail)
    {
        if (clan is not null && unloadedEntry?.Clan.Id == clan.Id)
        {
            LoadFullUserInfo(clan, onSuccess, onFail);
            return;
        }

        if (clan is null || state.UserStatus.InClan())
        {
            onFail.SafeInvoke();
            return;
        }

        Connection.JoinToClan(
            Game.PlayerId, clan.Id, Game.Score, Game.GenerateAdditionalScoreData(), IfAccepted(Joined, onFail), onFail);

        void Joined()
        {
            Enter(clan, founded: false, onSuccess, onFail);
            state.Analytics.OnJoinToClan(clan);
        }
    }

    /// <summary>Leaves the clan or withdraws the application. When its administrator leaves, a clan ends.</summary>
    public void LeaveClan(Block? onSuccess, FailBlock? onFail)
    {
        if (!state.IsUserInClan)
        {
            onFail.SafeInvoke();
            return;
        }

        var (clan, disbands) = (state.Clan, state.User.Role.IsAdministrator());
        Connection.LeaveClan(
            Game.PlayerId,
            clan.Id,
            IfAccepted(() => Exit(clan, disbands, onSuccess), Declined),
            InvalidateOn(NetworkInvalidateCodes.LeaveClanInvalidateCode, onFail));

        void Declined(long code, string? message)
        {
            state.Validated = false;
            onFail?.Invoke(code, message);
        }
    }

    public void DeleteClan(Block? onSuccess, FailBlock? onFail)
    {
        if (!state.IsUserInClan || !state.User.Role.IsAdministrator())
        {
            onFail.SafeInvoke();
            return;
        }

        var clan = state.Clan;
        Connection.DeleteClan(
            clan.Id, Game.PlayerId, IfAccepted(() => Exit(clan, disbanded: true, onSuccess), onFail), onFail);
    }

    private void Enter(Clan clan, bool founded, Block? onSuccess, FailBlock? onFail)
    {
        membershipChanges++;
        unloadedEntry = (clan, founded);
        LoadFullUserInfo(clan, onSuccess, onFail);
    }

    private void Exit(Clan clan, bool disbanded, Block? onSuccess)
    {
        if (disbanded)
            state.Analytics.OnDisbandClan(clan);
        else
            state.Analytics.OnLeaveClan(clan);

        // A validation may have brought the news first.
        if (state.IsUserClan(clan))
        {
            membershipChanges++;
            state.UserStatus = disbanded ? UserStatus.ClanDisbanded : UserStatus.Left;
            if (disbanded)
                (state.KickerId, state.ClanTitle, state.ClanIcon) = (Game.PlayerId, clan.Title, clan.Icon);
            state.Clan = null;
            state.User = null;
            state.EventsCore.OnClanLeaved();
        }

        onSuccess?.Invoke();
    }

    /// <summary>The clan that a request was sent for, or null when the player is out of it by now.</summary>
    private Clan? StillOwn(string clanId) => state.IsUserClan(clanId) ? state.Clan : null;
}

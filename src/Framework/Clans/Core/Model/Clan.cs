namespace Radudi.Framework.Clans;

/// <summary>A clan with its members; answers refresh it in place, so whoever holds it sees the new values.</summary>
public sealed class Clan
{
    private const long ValiditySeconds = 120;

    private readonly Freshness freshness = new(ValiditySeconds);
    private readonly List<ClanUser> members = [];

    public Clan(string id = "") => Id = id;

    public Clan(JsonNode? json) => FromJson(json);

    public event Block? OnUpdated;
    public event Block? OnJoinRequestsCountChanged;

    public string Id { get; private set; } = "";
    public string Title { get; private set; } = "";
    public string Description { get; private set; } = "";
    public bool IsPublic { get; private set; }
    public Icon Icon { get; private set; } = Icon.CreateDefaultIcon();
    public int Amount { get; private set; }
    public int Capacity { get; private set; }
    public double Score { get; private set; }

    /// <summary>The place in the world top, or 0 without one.</summary>
    public long WorldPlace { get; private set; }

    public long OldPlace { get; private set; }
    public long LocalPlace { get; private set; }
    public long CreateUtcDate { get; private set; }

    /// <summary>The score a player needs to join.</summary>
    public double JoinRequirement { get; private set; }

    public string Country { get; private set; } = "";
    public string Tag { get; private set; } = "";

    /// <summary>Members and applicants, highest score first.</summary>
    public IReadOnlyList<ClanUser> Users => members;

    public int JoinRequests
    {
        get;
        internal set
        {
            if (field == value)
                return;
            field = value;
            OnJoinRequestsCountChanged?.Invoke();
        }
    }

    public bool IsRideHigherInTop => OldPlace != 0 && WorldPlace != 0 && WorldPlace < OldPlace;

    /// <summary>Refreshes the record; what the answer leaves out stays as it was, except for the icon.</summary>
    public void FromJson(JsonNode? json)
    {
        if (json is null)
            return;

        Id = json.Text("id", Id);
        Title = json.Text("title", Title);
        Description = json.Text("description", Description);
        IsPublic = json.Bool("is_public", IsPublic);
        Icon = Icon.Build(json.Get("icon"));
        Amount = json.Int("amount_users", Amount);
        Capacity = json.Int("max_users", Capacity);
        Score = json.Double("score", Score);
        WorldPlace = json.Long("place", WorldPlace);
        OldPlace = json.Long("old_place", OldPlace);
        LocalPlace = json.Long("local_place", LocalPlace);
        CreateUtcDate = json.Long("created", CreateUtcDate);
        JoinRequirement = json.Double("join_requirement", JoinRequirement);
        Country = json.Text("country", Country);
        Tag = json.Text("tag", Tag);
        if (json.Get("clan_members") is { } memberList)
            ReadMembers(memberList);
        OnUpdated?.Invoke();
    }

    public void Apply(long currentTime) => freshness.Renew(currentTime);

    public bool IsValid(long currentTime) => freshness.Holds(currentTime);

    public void Invalidate() => freshness.Expire();

    public void UpdateScore(UpdateScoreAnswer answer)
    {
        if (answer.ScoreUpdated)
            Score = answer.ClanScore;
    }

    public ClanUser? GetUser(string playerId) => members.Find(user => user.Id == playerId);

    /// <summary>The player's place by score, from 1, or -1 for a stranger.</summary>
    public int GetUserPlace(string playerId) => members.PlaceOf(user => user.Id == playerId);

    public ClanRole GetUserClanRole(string playerId) => GetUser(playerId)?.Role ?? ClanRole.None;

    public void AddClanUser(ClanUser? user)
    {
        if (user is null || user.ClanId != Id || GetUser(user.Id) is not null)
            return;

        SetMembers([.. members, user]);
        RecalculateAmount();
    }

    public void RecalculateAmount() => Amount = members.Count(member => member.Role.IsClanMember());

    public void RemoveUser(string playerId)
    {
        if (GetUser(playerId) is { } user)
            members.Remove(user);
        RecalculateJoinRequests();
    }

    public void RecalculateJoinRequests() => JoinRequests = members.Count(user => !user.Role.IsClanMember());

    /// <summary>Reads a member's data into the object that views may already hold, or else into a new one.</summary>
    internal ClanUser ReadUser(string playerId, JsonNode? json)
    {
        var user = GetUser(playerId) ?? new ClanUser();
        user.FromJson(json);
        return user;
    }

    private void ReadMembers(JsonNode list)
    {
        SetMembers([.. list.Items().Select(json => ReadUser(ClanUser.IdFromUserData(json), json))]);
        RecalculateJoinRequests();
    }

    // A stable sort: members with equal scores keep their places from one reload to the next.
    private void SetMembers(ClanUser[] users)
    {
        members.Clear();
        members.AddRange(users.Order(Comparer<ClanUser>.Create(ClanUser.SortByScore)));
    }
}

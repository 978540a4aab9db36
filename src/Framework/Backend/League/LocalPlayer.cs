namespace Radudi.Framework.Backend;

/// <summary>The player at this device, whose record the game keeps in its save and sends to the league.</summary>
public abstract class LocalPlayer : IPlayer
{
    private readonly WeeklyWindow week = new();
    private readonly List<SocialNetworkData> networks = [];
    private PDouble score = 0;
    private PLong league = 0;
    private PInt leaguePlace = 0;
    private PLong registerDate = 0;

    // A key sealed on another device is written back as it came, so that it still opens over there.
    private string? unopenedKey;

    /// <summary>Starts from a record written by <see cref="ToJson"/>, or empty.</summary>
    protected LocalPlayer(JsonNode? record = null)
    {
        if (record is not null)
            FromJson(record);
    }

    /// <summary>Copies the identity and standing of another player, but not the country or the weekly window.</summary>
    protected LocalPlayer(LocalPlayer other)
    {
        (Id, Nick, Icon, Token) = (other.Id, other.Nick, other.Icon, other.Token);
        (PrivateKey, unopenedKey) = (other.PrivateKey, other.unopenedKey);
        (score, league, leaguePlace) = (other.score, other.league, other.leaguePlace);
        networks.AddRange(other.networks);
    }

    public string? Id { get; protected set; }
    public string? Nick { get; protected set; }
    public string? Country { get; protected set; }
    public string? Icon { get; protected set; }
    public string? SubscriptionId { get; protected set; }
    public double Score { get => score; protected set => score = value; }
    public long League { get => league; protected set => league = value; }
    public int LeaguePlace { get => leaguePlace; protected set => leaguePlace = value; }
    public long RegisterDate { get => registerDate; protected set => registerDate = value; }
    public double HardCurrency { get; protected set; }
    public double WeeklyScore => week.Gain;
    public IReadOnlyList<SocialNetworkData> Networks => networks;

    /// <summary>The push token, which only a stored record can bring.</summary>
    public string? Token { get; protected set; }

    /// <summary>Signs the player's commands; null while there is none that opens on this device.</summary>
    public string? PrivateKey { get; protected set; }

    /// <summary>Who the player is to a server. Changing it leaves the profile and the score as they are.</summary>
    public PlayerIdentity Identity
    {
        get => new(Id ?? "", SealedKey);
        set
        {
            Id = value.Id;
            OpenKey(value.SealedKey);
        }
    }

    private static IKeyStore KeyStore => Stage.Current.Platform.KeyStore;

    private string SealedKey => string.IsNullOrEmpty(PrivateKey) ? unopenedKey ?? "" : KeyStore.Seal(PrivateKey);

    /// <summary>Records the current score for the UTC day of a Unix time.</summary>
    public void UpdateWeeklyScore(long currentTimestamp) => week.Record(currentTimestamp, Score);

    public JsonNode ToJson()
    {
        var record = new JsonObject
        {
            ["lp_pid"] = Id ?? "",
            ["lp_score"] = score.ToString(),
            ["lp_nick"] = Nick ?? "",
            ["lp_country"] = Country ?? "",
            ["lp_icon"] = Icon ?? "",
            ["lp_privk"] = SealedKey,
            ["lp_league"] = league.ToString(),
            ["lp_league_place"] = leaguePlace.ToString(),
            ["lp_register"] = registerDate.ToString(),
            ["lp_networks"] = new JsonArray([.. networks.Select(network => network.ToJson())]),
        };
        if (!string.IsNullOrEmpty(Token))
            record["lp_token"] = Token;
        week.Write(record);
        return record;
    }

    /// <summary>Takes the identity that the server issued; an answer that lacks half of it changes nothing.</summary>
    internal bool ParseServerData(JsonNode data)
    {
        if (data.Text("player_id") is not { Length: > 0 } id || data.Text("privk") is not { Length: > 0 } key)
            return false;

        (Id, PrivateKey) = (id, key);
        return true;
    }

    protected void FromJson(JsonNode record)
    {
        Id = record.TextOrNull("lp_pid") ?? Id;
        Nick = record.TextOrNull("lp_nick") ?? Nick;
        Icon = record.TextOrNull("lp_icon") ?? Icon;
        Token = record.TextOrNull("lp_token");
        if (record.TextOrNull("lp_country") is { } country)
            Country = country == "tw" ? "cn" : country;
        if (record.TextOrNull("lp_privk") is { } storedKey)
            OpenKey(storedKey);

        score = Read("lp_score", PDouble.Parse, score);
        league = Read("lp_league", PLong.Parse, league);
        leaguePlace = Read("lp_league_place", PInt.Parse, leaguePlace);
        registerDate = Read("lp_register", PLong.Parse, registerDate);
        networks.AddRange(record.Items("lp_networks").Select(network => new SocialNetworkData(network)));
        week.Read(record);

        T Read<T>(string key, Func<string, T> parse, T current) =>
            record.TextOrNull(key) is { } text ? parse(text) : current;
    }

    private void OpenKey(string stored)
    {
        // Older records hold the key in the clear; the next save seals it.
        PrivateKey = !KeyStore.IsSealed(stored) ? stored : KeyStore.TryOpen(stored, out var key) ? key : null;
        unopenedKey = PrivateKey is null ? stored : null;
    }
}

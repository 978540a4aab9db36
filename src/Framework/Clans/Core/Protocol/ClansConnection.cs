/*
 * Turns calls about clans into commands for the clans server and reads the answers into Clan,
 * TopResponse and similar objects. Each method starts from Command, adds fields, signs where the
 * command calls for it, and finishes with Ask or Send, which receive the callbacks. The connection
 * passes itself to each command as the IConnectionDataProvider, which is how commands reach the
 * address, the secret, the API version and the player key. Other parts of the class build on the
 * same Command method and constants.
 */
namespace Radudi.Framework.Clans;

/// <summary>The commands of the clans server. This file holds those about clans as a whole.</summary>
public sealed partial class ClansConnection(ClanFullSettings settings) : IConnectionDataProvider
{
    /// <summary>
    /// Serves both as the message of UpdateClan's own failure and as the text given to Needs by
    /// commands that want a specific one.
    /// </summary>
    private const string IncorrectInput = "Incorrect input data";
    /// <summary>
    /// This is a field name in the server's answers, not a message: Ask receives it, and UpdateClan
    /// reads it directly, so a changed value breaks both.
    /// </summary>
    private const string Successful = "successful";

    /// <summary>
    /// One host serves all commands of this connection, since Command passes the same instance each
    /// time.
    /// </summary>
    private readonly RequestHost host = RequestHost.Create("~~ClanServer");
    private string playerKey = "";

    string IConnectionDataProvider.Server => settings.Parameters.Server;
    string IConnectionDataProvider.Secret => settings.Configuration.Secret;
    /// <summary>
    /// Reads the field on every access, so a key stored by PlayerKeyAcquired is seen by whoever
    /// asks afterwards.
    /// </summary>
    string IConnectionDataProvider.PlayerKey => playerKey;
    string IConnectionDataProvider.ApiVersion => settings.Configuration.ServerApiVersion;

    public void PlayerKeyAcquired(string key) => playerKey = key;

    /// <summary>An answer without an id is no clan, and fails.</summary>
    public void CreateClan(ClanEdit? edit, JsonNode? gameData, Block<Clan> onSuccess, FailBlock? onFail)
    {
        // Checked before anything else because the command reads the edit's fields; a missing edit
        // fails at once without a request.
        if (edit is null)
        {
            onFail?.Invoke(DelegateUtils.CommonError, "Clan info is not valid");
            return;
        }

        // The creator goes in as clan[player_id], whereas an update names the editor as admin_id
        // and the clan as clan[id]. WithClanFields adds what both have in common.
        WithClanFields(Command("clan/create", gameData).With("clan[player_id]", edit.AdminId), edit)
            .SignedByPlayer(edit.AdminId)
            .Send(answer => answer.Text("id") == "" ? null : new Clan(answer), onSuccess, onFail);
    }

    /// <summary>The answer is read into the given clan.</summary>
    public void UpdateClan(ClanEdit? edit, Clan? clan, Block<Clan> onSuccess, FailBlock? onFail)
    {
        if (edit is null || clan is null)
        {
            onFail?.Invoke(DelegateUtils.CommonError, IncorrectInput);
            return;
        }

        // The signed text is the clan id followed by the admin id, the reverse of DeleteClan. The
        // clan is refilled only if the answer's flag is true; otherwise the reader returns null
        // and the clan keeps its old contents.
        WithClanFields(Command("clan/update").With("admin_id", edit.AdminId).With("clan[id]", clan.Id), edit)
            .SignedByPlayer(clan.Id + edit.AdminId)
            .Send(answer => answer.Bool(Successful) ? Refill(clan, answer["updated_clan"]) : null, onSuccess, onFail);
    }

    /// <summary>
    /// Both ids carry the IncorrectInput text, and the signed text is player first: player "p1" and
    /// clan "c7" give "p1c7".
    /// </summary>
    public void DeleteClan(string clanId, string playerId, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail) =>
        Command("clan/delete").Needs("clan_id", clanId, IncorrectInput).Needs("admin_id", playerId, IncorrectInput)
            .SignedByPlayer(playerId + clanId)
            .Ask(Successful, onSuccess, onFail);

    /// <summary>The answer is read into the given clan.</summary>
    public void GetClan(Clan clan, Block<Clan> onSuccess, FailBlock? onFail) =>
        Command("clan/view").Needs("id", clan.Id)
            .Signed(clan.Id)
            .Send(answer => Refill(clan, answer["clan"]), onSuccess, onFail);

    /// <summary>Applicants whom the clan already lists are refreshed in place.</summary>
    public void GetIncomingPlayers(string moderatorId, Clan clan, Block<ClanUser[]> onSuccess, FailBlock? onFail) =>
        Command("clan/incoming-players").Needs("admin_id", moderatorId).Needs("clan_id", clan.Id)
            .Signed(clan.Id + moderatorId)
            .Send(
                answer => answer["incoming"]?.Members().Select(user => clan.ReadUser(user.Key, user.Value)).ToArray(),
                onSuccess,
                onFail);

    /// <summary>
    /// The page is sent but is not part of the signed text, so a request for another page of the
    /// same clan signs the same ids.
    /// </summary>
    public void GetTimeline(
        string playerId, string clanId, int page, Block<List<FeedItem>> onSuccess, FailBlock? onFail) =>
        Command("clan/get-timeline").Needs("player_id", playerId).Needs("clan_id", clanId).With("page", page)
            .Signed(playerId + clanId)
            .Send(answer => [.. answer.Items("timeline").Select(item => new FeedItem(item))], onSuccess, onFail);

    public void GetWorldTop(string playerClanId, int page, Block<TopResponse> onSuccess, FailBlock? onFail) =>
        Top("clan/top", playerClanId, page).Send(ReadTop, onSuccess, onFail);

    /// <summary>
    /// The country is added after Top has signed the command, and the signed text is still the clan
    /// id alone.
    /// </summary>
    public void GetLocalTop(
        string playerClanId, string country, int page, Block<TopResponse> onSuccess, FailBlock? onFail) =>
        Top("clan/local-top", playerClanId, page).With("country", country).Send(ReadTop, onSuccess, onFail);

    public void GetNewbiesTop(string playerClanId, int page, Block<TopResponse> onSuccess, FailBlock? onFail) =>
        Top("clan/newbies-top", playerClanId, page).Send(ReadTop, onSuccess, onFail);

    /// <summary>
    /// Sent without a signature, and its clans are read with clansIsDictionary false, unlike the
    /// answers of the three tops, which go through ReadTop.
    /// </summary>
    public void GetRecommendedClans(
        string playerId,
        string clanId,
        string country,
        double score,
        Block<TopResponse> onSuccess,
        FailBlock? onFail) =>
        Command("clan/search-recommend").With("country", country).With("curuser_id", playerId).With("score", score)
            .With("clan_id", clanId == "" ? null : clanId)
            .Send(answer => TopResponse.Build(answer, clansIsDictionary: false), onSuccess, onFail);

    /// <summary>
    /// The score is given only when the search is limited to clans that the player can join;
    /// otherwise null takes its place. Missing search text or country becomes empty text.
    /// </summary>
    public void SearchClan(ClanSearch search, double score, int page, Block<List<Clan>> onSuccess, FailBlock? onFail) =>
        Command("clan/search").With("search", search.Search ?? "").With("country", search.Country ?? "")
            .WithFlag("public", search.PublicOnly).With("score", search.CanJoin ? score : null).With("page", page)
            .Send(answer => [.. answer.Items("clans").Select(clan => new Clan(clan))], onSuccess, onFail);

    /// <summary>Refills the given union; for no players it does so at once, without a request.</summary>
    public void GetClanShortDataByPlayerIds(
        IReadOnlyList<string> playerIds,
        PlayersClanDataUnion union,
        Block<PlayersClanDataUnion> onSuccess,
        FailBlock? onFail)
    {
        // With no ids, onSuccess runs before this method returns, so callers must be ready for the
        // callback at once. The union is then parsed from null.
        if (playerIds.Count == 0)
            onSuccess(Read(null));
        else
            Command("clan/get-players-clans").WithList("ids", playerIds).Send(Read, onSuccess, onFail);

        // Both paths go through here, so the caller gets back the same union instance that it
        // passed in.
        PlayersClanDataUnion Read(JsonNode? answer)
        {
            union.ParseJson(answer);
            return union;
        }
    }

    private static ClansCommand WithClanFields(ClansCommand command, ClanEdit edit) => command
        .With("clan[title]", edit.Title)
        .With("clan[description]", edit.Description)
        .WithFlag("clan[is_public]", edit.IsPublic)
        .With("clan[icon]", edit.Icon.ToJson())
        .With("clan[country]", edit.Country)
        .With("clan[join_requirement]", edit.JoinRequirement);

    /// <summary>
    /// Keeps the caller's instance and returns it, so that whatever refers to the clan sees the new
    /// data.
    /// </summary>
    private static Clan Refill(Clan clan, JsonNode? json)
    {
        clan.FromJson(json);
        return clan;
    }

    private static TopResponse ReadTop(JsonNode answer) => TopResponse.Build(answer, clansIsDictionary: true);

    /// <summary>
    /// Signs the clan id and leaves the command unsent, so GetLocalTop can still add its country.
    /// </summary>
    private ClansCommand Top(string name, string playerClanId, int page) =>
        Command(name).With("user_clan_id", playerClanId).With("page", page).Signed(playerClanId);

    private ClansCommand Command(string name, JsonNode? gameData = null) => new(this, host, name, gameData);
}

/*
 * Builds, signs and sends the league server's commands, and hands each result to the caller's
 * callbacks. Init puts one connection into the current run's slot, and Inject must supply the
 * players manager before a command that writes or reads player records. A public method checks its
 * arguments, makes a request through Command or directly, signs it if it creates or changes
 * something, adds the fields and passes it to the host. The answer comes back through a converter,
 * which calls onSuccess with a typed result.
 */
namespace Radudi.Framework.Backend;

/// <summary>The run's one connection to the league server, which keeps a record of every player.</summary>
public sealed class ServerConnection : IDisposable
{
    private const string NoPlayer = "Player is 'null'";
    private const long WrongSignatureCode = 2;
    private const long UnknownPlayerCode = 3;

    private readonly RequestHost host = RequestHost.Create("~~GameServer");
    private readonly GameServerConfiguration configuration;
    private readonly GameServerParams parameters;
    private PlayersManager? playersManager;

    private ServerConnection(GameServerConfiguration configuration, GameServerParams parameters) =>
        (this.configuration, this.parameters) = (configuration, parameters);

    /// <summary>
    /// The slot belongs to the run and not to the class, so a new run starts without a connection.
    /// </summary>
    private static Slot Current => BackendRun.Current.ServerConnection;

    /// <summary>
    /// Throws when first needed, not when the connection is made: UpdatePlayer gets here while it
    /// builds the request, but GetLeague only when its answer is read.
    /// </summary>
    private PlayersManager Players =>
        playersManager ?? throw new InvalidOperationException("The game has not injected its players manager.");

    /// <summary>Makes the connection, or answers null when there already is one.</summary>
    public static ServerConnection? Init(GameServerConfiguration configuration, GameServerParams parameters) =>
        Current.Instance is null ? Current.Instance = new ServerConnection(configuration, parameters) : null;

    /// <summary>Whether an update failed because this server did not issue the player's id and key.</summary>
    public static bool IsIdentityRefused(long code) => code is WrongSignatureCode or UnknownPlayerCode;

    /// <summary>
    /// Empties the slot, after which Init can make a connection again.
    /// </summary>
    public void Dispose() => Current.Instance = null;

    public void Inject(PlayersManager manager) => playersManager = manager;

    /// <summary>Gives the player an id and a private key. An answer that lacks either is a failure.</summary>
    public void CreatePlayer(LocalPlayer? player, Block<LocalPlayer> onSuccess, FailBlock? onFail)
    {
        if (onSuccess is null)
            throw new ArgumentException("onSuccess block is \"null\"");
        // A null player is reported through onFail, while a null onSuccess is a caller's mistake
        // and throws.
        if (player is null)
        {
            onFail.SafeInvoke(DelegateUtils.CommonError, NoPlayer);
            return;
        }

        // ParseServerData writes the new id and key into the player itself, so onSuccess receives
        // the same object that was passed in.
        var request = Command("player/create", data => player.ParseServerData(data) ? player : null, onSuccess, onFail);
        // There is no id or key to sign with yet, so the signature covers just the random key and
        // the secret.
        AddKeyToRequest("", request);
        Send(request);
    }

    /// <summary>
    /// Needs a player that already has an id, from CreatePlayer or a stored record; otherwise it
    /// fails at once without a request.
    /// </summary>
    public void UpdatePlayer(
        LocalPlayer? player, string? recalcId, string? updateId, Block<UpdatePlayerData>? onSuccess, FailBlock? onFail)
    {
        if (player is null || string.IsNullOrEmpty(player.Id))
        {
            onFail.SafeInvoke(DelegateUtils.CommonError, NoPlayer);
            return;
        }

        var request = Command("player/update",
            data => new UpdatePlayerData(data.Double("score"), data.Text("recalc_id")), onSuccess, onFail);
        // The signed text is id, score, private key, in that order. For id "42" and score 1500 it
        // starts "421500". The score must be written by FormFields.Number, because the form field
        // carries that same text.
        AddKeyToRequest(player.Id + FormFields.Number(player.Score) + player.PrivateKey, request);
        AddPlayerToRequest(player, request);
        // The default keys are added here and the request goes straight to the host; calling Send
        // instead would add them twice.
        AddDefaultKeys(request);
        request.AddRequestValue("recalc_id", string.IsNullOrEmpty(recalcId) ? null : recalcId);
        // Without an id from the caller, each call gets a new one, so a caller that repeats an
        // update under the same id has to pass it.
        request.AddRequestValue("update_id", string.IsNullOrEmpty(updateId) ? Guid.NewGuid().ToString() : updateId);
        host.Send(request);
    }

    public void GetLeague(string? currentUserId, Block<LeagueResponse> onSuccess, FailBlock? onFail)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        var request = Command("player/get-league",
            data => new LeagueResponse(data, [.. PlayersOf(data)]), onSuccess, onFail);
        request.AddRequestValue("player_id", currentUserId);
        Send(request);
    }

    /// <summary>
    /// Signs id, score and private key like UpdatePlayer, but bypasses Command because the answer
    /// is read as a "success" value and not as an object.
    /// </summary>
    public void ActivateLeagues(
        string playerId, double score, string? privateKey, Block<NetworkSuccessAnswer> onSuccess, FailBlock? onFail)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        var request = new NetworkApiRequest($"{parameters.Server}/player/activate-leagues", null,
            new SuccessResponceConverter("success", onSuccess).Convert, onFail);
        AddKeyToRequest(playerId + FormFields.Number(score) + privateKey, request);
        request.AddRequestValue("player_id", playerId);
        request.AddRequestValue("score", score);
        Send(request);
    }

    public void GetPlayersBySocialIds(
        string network, string[]? socialIds, Block<List<IPlayer>> onSuccess, FailBlock? onFail) =>
        GetPlayers("player/getBySoc", ("network", network), "soc_id", socialIds, onSuccess, onFail);

    public void GetPlayersByIds(
        string[]? playerIds, Block<List<IPlayer>> onSuccess, FailBlock? onFail, string? currentUserId = null) =>
        GetPlayers("player/getByIds", ("curuser_id", currentUserId), "player_ids", playerIds, onSuccess, onFail);

    /// <summary>Succeeds with null when the server knows no such player.</summary>
    public void GetPlayerById(
        string? playerId, Block<IPlayer?> onSuccess, FailBlock? onFail, string? currentUserId = null)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        // An empty id becomes a null list, which GetPlayers answers with an empty one, so
        // onSuccess gets null without a request.
        GetPlayersByIds(string.IsNullOrEmpty(playerId) ? null : [playerId],
            players => onSuccess(players.FirstOrDefault()), onFail, currentUserId);
    }

    private static void AddDefaultKeys(NetworkRequest request) => request.AddRequestValue("os", "and");

    /// <summary>
    /// Shared by the lookups by social id and by player id; scope is the one extra field in which
    /// they differ.
    /// </summary>
    private void GetPlayers(string command, (string Key, string? Value) scope, string idsKey, string[]? ids,
        Block<List<IPlayer>> onSuccess, FailBlock? onFail)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        // With nothing to look up, onSuccess runs before this method returns.
        if (ids is null or [])
        {
            onSuccess([]);
            return;
        }

        var request = Command<List<IPlayer>>(command, data => [.. PlayersOf(data)], onSuccess, onFail);
        request.AddRequestValue(scope.Key, scope.Value);
        // The form flattens the array to one field per id, such as "player_ids[0]" and
        // "player_ids[1]".
        request.AddRequestValue(idsKey, new JsonArray([.. ids.Select(id => (JsonNode)id)]));
        Send(request);
    }

    /// <summary>
    /// Lazy: each pass would make new players, so callers spread the result into a list once.
    /// </summary>
    private IEnumerable<ServerPlayer> PlayersOf(JsonNode data) =>
        data.Items("players").Select(Players.CreateServerPlayer);

    /// <summary>
    /// The failure block goes to both the converter, for an answer that can't be read, and the
    /// request, for a failed call or an error code.
    /// </summary>
    private NetworkApiRequest Command<T>(
        string command, Func<JsonObject, T?> read, Block<T>? onSuccess, FailBlock? onFail) where T : class =>
        new($"{parameters.Server}/{command}", null, new ObjectConverter<T>(read, onSuccess, onFail).Convert, onFail);

    /// <summary>
    /// Fixes the order of the signed text: random key, input, secret. The commands that just read
    /// players or leagues don't call this.
    /// </summary>
    private void AddKeyToRequest(string input, NetworkRequest request) =>
        request.Sign(randKey => randKey + input + configuration.Secret);

    private void AddPlayerToRequest(LocalPlayer player, NetworkRequest request)
    {
        request.AddRequestValue("Player[player_id]", player.Id);
        request.AddRequestValue("Player[nick]", player.Nick);
        request.AddRequestValue("Player[and_token]", player.Token);
        request.AddRequestValue("Player[icon]", player.Icon);
        request.AddRequestValue("Player[country]", player.Country);
        request.AddRequestValue("Player[crystals]", player.HardCurrency);
        request.AddRequestValue("Player[score]", player.Score);
        // An override of GenerateGameData may return any node, but one that is not an object is
        // passed on as null.
        request.AddRequestValue("Player[data]", Players.GenerateGameData(player) as JsonObject);
        // The shared index ties each network to its id: "Player[soc][0][network]" goes with
        // "Player[soc][0][soc_id]".
        foreach (var (index, network) in player.Networks.Index())
        {
            request.AddRequestValue($"Player[soc][{index}][network]", network.Network);
            request.AddRequestValue($"Player[soc][{index}][soc_id]", network.Id);
        }
    }

    private void Send(NetworkRequest request)
    {
        AddDefaultKeys(request);
        host.Send(request);
    }

    internal sealed class Slot
    {
        public ServerConnection? Instance { get; set; }
    }
}

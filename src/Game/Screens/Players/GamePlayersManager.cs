namespace Radudi.Game.Screens;

/// <summary>
/// Keeps the player's league record: creates it on the server, reports profile and score, and saves it.
/// </summary>
public sealed partial class GamePlayersManager : PlayersManager
{
    private const string PlayerKey = "player";
    private const string RecalcIdKey = "rclc_id";
    private const string UpdateIdKey = "updt_id";

    private readonly string recalcId;
    private readonly string updateId;
    private readonly LocalGamePlayer player;
    private bool isCreating;

    public GamePlayersManager()
    {
        var saved = Saves.Get.GetObject(S.PlayerData);
        (recalcId, updateId) = (saved.Text(RecalcIdKey), saved.Text(UpdateIdKey));
        player = new LocalGamePlayer(saved.Get(PlayerKey)) is { Id.Length: > 0 } known ? known : new();
        otherIdentities = [.. saved.Items(OtherIdentitiesKey).Select(PlayerIdentity.Read)];
    }

    /// <summary>Whether the server knows the player. One who has never been online plays on without.</summary>
    public bool IsPlayerValidated { get; private set; }

    public LocalPlayer Player => player;

    private static ServerConnection League =>
        VTGC.Features.GameServer()?.Connection ?? throw new InvalidOperationException("There is no league connection.");

    /// <summary>The experience of all completed levels and of the current one.</summary>
    public static double CalculateTotalExp()
    {
        var (completed, rows) = (P.Get.LevelPlayer, P.Get.Config.Collections.PlayerLevels);
        var beyondTable = Math.Max(0, completed - rows.Count) * (double)rows[^1].Exp;
        return rows.Take(completed).Sum(row => (double)row.Exp) + beyondTable + Saves.Get.GetLong(S.ExpPlayer);
    }

    /// <summary>
    /// Makes sure of the record at start-up, and has the server create one for a new player. Only the lack of trusted
    /// time, where that is required, fails: a player whom the server does not answer plays on and is tried again.
    /// </summary>
    public void ValidatePlayer(Block? onSuccess, FailBlock? onFail)
    {
        if (!TimeModule.IsValid && !TimeModule.IsOffline)
        {
            onFail.SafeInvoke();
            return;
        }

        player.UpdateScore(CalculateTotalExp());
        IsPlayerValidated = !string.IsNullOrEmpty(player.Id);
        Store();
        Saves.Get.Save();
        if (YAXU.NoInternetConection)
        {
            UpdatePlayer();
            onSuccess.SafeInvoke();
        }
        else if (IsPlayerValidated)
        {
            // The stored identity is checked while the game starts; the server may be slow or never answer.
            ChooseIdentity();
            onSuccess.SafeInvoke();
        }
        else
        {
            CreatePlayer(onSuccess);
        }
    }

    /// <summary>
    /// Asks again for the record of a player who started without one, or whom this server refused and could not
    /// create, as the next start would; the game goes on meanwhile, and takes up the new identity when it comes.
    /// </summary>
    public void CreateIfMissing()
    {
        if (IsPlayerValidated || isCreating)
            return;

        if (!string.IsNullOrEmpty(player.Id))
        {
            ChooseIdentity();
            return;
        }

        CreatePlayer(() =>
        {
            if (IsPlayerValidated)
                AnnounceIdentity();
        });
    }

    /// <summary>
    /// Changes the profile. When the server refuses, the old one is back before the failure is reported.
    /// </summary>
    public void UpdatePlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail)
    {
        if (!IsPlayerValidated)
        {
            onFail.SafeInvoke();
            return;
        }

        var (oldNick, oldIcon, oldCountry) = (player.Nick, player.Icon, player.Country);
        player.UpdateProfile(nickname, icon, country);
        UpdatePlayer(
            () =>
            {
                Save();
                onSuccess.SafeInvoke();
            },
            (code, message) =>
            {
                player.UpdateProfile(oldNick, oldIcon, oldCountry);
                Save();
                onFail.SafeInvoke(code, message);
            });
    }

    /// <summary>Sends the record with the present score.</summary>
    public void UpdatePlayer(Block? onSuccess = null, FailBlock? onFail = null)
    {
        if (!IsPlayerValidated)
        {
            onFail.SafeInvoke();
            return;
        }

        Send(player, onSuccess, onFail);
    }

    /// <summary>Sends the record, and asks for it to be saved.</summary>
    public void Save()
    {
        UpdatePlayer();
        Store();
        Saves.Get.Save();
    }

    protected override ServerPlayer CreateInstance() => new();

    private static void Send(LocalGamePlayer record, Block? onSuccess, FailBlock? onFail)
    {
        if (!TimeModule.IsValid)
        {
            onFail.SafeInvoke();
            return;
        }

        record.UpdateScore(CalculateTotalExp());
        League.UpdatePlayer(record, record.Id, record.Id, _ => onSuccess.SafeInvoke(), onFail);
    }

    // As without a network, a player whom the server does not create plays without a record until it does.
    private void CreatePlayer(Block? onDone)
    {
        isCreating = true;
        League.CreatePlayer(
            player,
            _ =>
            {
                isCreating = false;
                IsPlayerValidated = true;
                P.Get.PlayerCreatedTime = TimeModule.TotalTime;
                SaveIdentity();
                onDone.SafeInvoke();
            },
            (code, message) =>
            {
                isCreating = false;
                Stage.Current.Log.Warning($"The league server created no player ({code}: {message}). Playing offline.");
                onDone.SafeInvoke();
            });
    }

    private void Store()
    {
        Saves.Get.PutLong(S.PlayerCreatedTime, P.Get.PlayerCreatedTime);
        var data = new JsonObject { [PlayerKey] = player.ToJson(), [RecalcIdKey] = recalcId, [UpdateIdKey] = updateId };
        if (otherIdentities.Length > 0)
            data[OtherIdentitiesKey] = new JsonArray([.. otherIdentities.Select(identity => identity.ToJson())]);
        Saves.Get.PutObject(S.PlayerData, data);
    }
}

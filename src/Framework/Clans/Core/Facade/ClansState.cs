/*
 * Holds what is known of the local player and their clan, and raises events as ClanCore writes the
 * answers into it. The standing checks combine UserStatus, User and Clan, which are set one after
 * another, so the order of writing matters. Only the registration, the events core and the
 * warehouse are saved; the rest has to come from the server again. Connect must run before Game is
 * read.
 */
using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Clans;

/// <summary>The clans' state, written only by <see cref="ClanCore"/>, with its save section.</summary>
internal sealed class ClansState(ClanCore core, ClanFullSettings settings) : IClansState
{
    /// <summary>
    /// These keys are the save format: under a changed key, existing saves would no longer be
    /// found.
    /// </summary>
    private const string RegisteredKey = "rgstrd";
    private const string EventsCoreKey = "evntsCr";
    private const string WarehouseKey = "wrhs";

    private IGameAdapter? game;

    public event Block<Clan?>? OnClanChanged;
    public event Block? OnNewMessagesCountChanged;
    public event Block? OnJoinRequestsCountChanged;
    public event Block? OnUserPerformImportantAction;

    public bool Registered { get; set; }
    public bool Initialized { get; set; }
    public bool Validated { get; set; }
    public UserStatus UserStatus { get; set; }
    public ClanUser? User { get; set; }
    public string? KickerId { get; set; }
    public string? ClanTitle { get; set; }
    public Icon? ClanIcon { get; set; }
    public long LastFeedItemId { get; set; }
    public JsonNode? Events { get; set; }

    /// <summary>When the player's score was last reported.</summary>
    public long LastUpdateTime { get; set; }

    public Clan? Clan
    {
        get;
        set
        {
            // Unsubscribing first keeps a clan that is set twice from being listened to twice, and
            // a replaced clan from raising events here.
            field?.OnJoinRequestsCountChanged -= JoinRequestsChanged;
            field = value;
            if (value is not null)
            {
                Stage.Current.Log.Info($"JoinRequests: {value.JoinRequests}");
                value.OnJoinRequestsCountChanged += JoinRequestsChanged;
                // This reads UserStatus and User, so both must be set before Clan, or a
                // moderator's listeners would miss the new count.
                JoinRequestsChanged();
            }

            OnClanChanged?.Invoke(value);
        }
    }

    public long UnreadedMessageCount
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnNewMessagesCountChanged?.Invoke();
        }
    }

    /// <summary>
    /// All three parts are needed: on leaving, for example, the status changes first, while User
    /// and Clan are still set for a moment.
    /// </summary>
    [MemberNotNullWhen(true, nameof(User), nameof(Clan))]
    public bool IsUserInClan => UserStatus.InClan() && User is not null && Clan is not null;

    [MemberNotNullWhen(true, nameof(User), nameof(Clan))]
    public bool IsUserMember => IsUserInClan && User.Role.IsClanMember();

    [MemberNotNullWhen(true, nameof(User), nameof(Clan))]
    public bool IsUserModerator => IsUserInClan && User.Role.IsModerator();

    public int JoinRequestsCount => IsUserModerator ? Clan.JoinRequests : 0;

    public bool IsGameConnected => game is not null;
    public IGameAdapter Game => game ?? throw new InvalidOperationException("The game has not connected yet.");
    public IAnalyticsAdapter? Analytics { get; private set; }
    /// <summary>
    /// These objects are built while the ClanCore constructor is still running: its Settings and
    /// Connection are set by then, but its State is still null and must not be read in their
    /// constructors.
    /// </summary>
    public EventsCore EventsCore { get; } = new(core, settings);
    public Warehouse Warehouse { get; } = new(core, settings.Parameters.Warehouse);
    public PlayerProfileCache ProfileCache { get; } = new(core);
    public ClanCache ClanCache { get; } = new(core);

    public bool IsUserClan(Clan? clan) => IsUserClan(clan?.Id);

    /// <summary>
    /// Without the null check, a null id would match when the player has no clan.
    /// </summary>
    public bool IsUserClan(string? clanId) => Clan is not null && Clan.Id == clanId;

    public bool IsCurrentUser(ClanUser? user) => User is not null && User.Id == user?.Id;

    public void Connect(IGameAdapter gameAdapter, IAnalyticsAdapter? analytics) =>
        (game, Analytics) = (gameAdapter, analytics);

    public void UserPerformImportantAction() => OnUserPerformImportantAction?.Invoke();

    public JsonObject ToJson() => new()
    {
        [RegisteredKey] = Registered,
        [EventsCoreKey] = EventsCore.ToJson(),
        [WarehouseKey] = Warehouse.ToJson(),
    };

    /// <summary>Reads the saved state; the step that it returns takes it.</summary>
    /// <exception cref="FormatException">One of the numbers is damaged.</exception>
    public Block ReadJson(JsonNode? json)
    {
        // Without a saved object the returned step does nothing, and the state keeps its present
        // values.
        if (json is not JsonObject)
            return () => { };

        // Read before the step is returned, so an exception thrown here leaves Registered and the
        // warehouse untouched.
        var events = EventsCore.ReadJson(json.Get(EventsCoreKey));
        return () =>
        {
            Registered = json.Bool(RegisteredKey);
            events();
            Warehouse.FromJson(json.Get(WarehouseKey));
        };
    }

    private void JoinRequestsChanged()
    {
        // Checked at the time of the event, so a change of rank takes effect without subscribing
        // again.
        if (IsUserModerator)
            OnJoinRequestsCountChanged?.Invoke();
    }
}

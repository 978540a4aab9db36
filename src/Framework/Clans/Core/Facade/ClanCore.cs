namespace Radudi.Framework.Clans;

/// <summary>
/// The single entry to the clans: checks each action against the player's standing, sends it to the server and
/// applies the answer to <see cref="State"/>.
/// </summary>
/// <remarks>
/// An action that the standing forbids, or that the server declines, fails with -1 and no message. Failures of the
/// server and the network pass through unchanged.
/// </remarks>
public sealed partial class ClanCore : IDisposable
{
    private const string LogTag = "ClanCore";

    private readonly ClansState state;

    private ClanCore(ClanFullSettings settings)
    {
        Settings = settings;
        Connection = new ClansConnection(settings);
        state = new ClansState(this, settings);
    }

    public IClansState State => state;
    public ClanFullSettings Settings { get; }
    public ClansConnection Connection { get; }
    public ClanParams Params => Settings.Parameters;
    public PredefinedIconsContainer ProfileIcons => Settings.Configuration.ProfileIcons;
    public bool Initialized => state.Initialized;

    private static Slot Current => ClansRun.Current.ClanCore;
    private IGameAdapter Game => state.Game;

    public static ClanCore Init(ClanFullSettings settings)
    {
        if (Current.Instance is not null)
            Logger.Warning(LogTag, "'ClanCore.Init' called twice.");
        return Current.Instance ??= new ClanCore(settings);
    }

    public void Dispose() => Current.Instance = null;

    public void InitState(JsonNode? save) => ReadState(save)();

    /// <inheritdoc cref="ClansState.ReadJson"/>
    public Block ReadState(JsonNode? save) => state.ReadJson(save);

    public JsonObject ToJson() => state.ToJson();

    public void ConnectWithGame(IGameAdapter gameAdapter, IAnalyticsAdapter? analyticsAdapter)
    {
        state.Connect(gameAdapter, analyticsAdapter);
        state.Warehouse.OnGameConnected();
        Connection.PlayerKeyAcquired(gameAdapter.PlayerKey);
        if (state.Registered)
            FullStateInitialize(force: false);
    }

    /// <summary>
    /// The game plays under another identity now, whose key signs the requests and whose standing counts.
    /// </summary>
    public void IdentityChanged()
    {
        Connection.PlayerKeyAcquired(Game.PlayerKey);
        if (state.Registered)
            Validate();
    }

    /// <summary>Runs the action when the answer says yes, and fails otherwise.</summary>
    private static Block<NetworkSuccessAnswer> IfAccepted(Block action, FailBlock? onFail) => answer =>
    {
        if (answer.IsSuccess)
            action();
        else
            onFail.SafeInvoke();
    };

    /// <summary>Holds a stage's one instance.</summary>
    internal sealed class Slot
    {
        public ClanCore? Instance { get; set; }
    }
}

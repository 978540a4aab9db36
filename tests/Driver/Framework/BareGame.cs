/*
 * Keeps a minimal game's profile and purse in one JSON object, which is also its save section. The
 * property setters write straight into that object and ToSaveData wraps the same one, so no
 * copying step is needed before a save. Start-up goes through InitGame, which loads the object,
 * then Prepare, then the success callback; LaunchGame only marks the game launched. Values set
 * before InitGame are lost, because it replaces the object.
 */
namespace Radudi.Driver;

/// <summary>The least game that the framework can launch: a save section, a profile and a purse.</summary>
/// <remarks>To add optional adapter operations, derive from it and name <see cref="IGameAdapter"/> again.</remarks>
public class BareGame : AppController, IGameAdapter, ISaveable
{
    public const string SectionKey = "bare_game";

    /// <summary>The save section, which also holds the profile.</summary>
    public JsonObject Data { get; private set; } = [];

    public ISaveProvider Saves =>
        VTGC.Features.Require<SaveFeature>().SaveManager ?? throw new InvalidOperationException("No save is loaded.");

    public string PlayerId { get => Data.Text("id", "1"); set => Data["id"] = value; }
    public string PlayerKey { get => Data.Text("key"); set => Data["key"] = value; }
    public string Nickname { get => Data.Text("nick"); set => Data["nick"] = value; }
    public string Icon { get => Data.Text("icon"); set => Data["icon"] = value; }
    public string Country { get => Data.Text("country"); set => Data["country"] = value; }
    public double Score { get => Data.Double("score"); set => Data["score"] = value; }
    public double HardCurrency { get => Data.Double("hard"); set => Data["hard"] = value; }

    public double WeeklyScore => Score;
    public long League => 0;
    public long StartGameDate => Data.Long("started");
    public string SubscriptionId => "";
    public string ConfigVersion => "1";
    public string CurrencyAmount => AmountToPrettyString(HardCurrency);

    public SaveData ToSaveData() => new(SectionKey, Data);

    /// <summary>
    /// Goes through UpdatePlayer, so a subclass that overrides that method changes registration
    /// too.
    /// </summary>
    public void RegisterPlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail) =>
        UpdatePlayer(nickname, icon, country, onSuccess, onFail);

    public virtual void UpdatePlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail)
    {
        (Nickname, Icon, Country) = (nickname, icon, country);
        onSuccess.SafeInvoke();
    }

    public bool CanAfford(PDouble currency) => HardCurrency >= currency.Value;

    /// <summary>
    /// Checks the balance without deducting or reserving anything; SpendHardCurrency takes the
    /// price. With 5 in the purse, a price of 5 succeeds and 6 fails.
    /// </summary>
    public void PrepareForSpendHardCurrency(PDouble currency, Block? onSuccess, FailBlock? onFail)
    {
        if (CanAfford(currency))
            onSuccess.SafeInvoke();
        else
            onFail.SafeInvoke();
    }

    /// <summary>
    /// Subtracts without a check, so the balance stays at zero or above only if CanAfford held just
    /// before.
    /// </summary>
    public void SpendHardCurrency(PDouble currency, PlaceOfSpendResources place) => HardCurrency -= currency.Value;

    public void AddHardCurrency(PDouble currency) => HardCurrency += currency.Value;

    public string AmountToPrettyString(double amount) => AmountUtils.ToPrettyString(amount);

    protected sealed override void InitGame(Block<IGameAdapter> onSuccess, FailBlock onFail)
    {
        Saves.SetSaveable(this);
        // A missing section, or one whose data is not a JSON object, gives a new player with just
        // a start time, whose PlayerId reads "1".
        Data = Saves.GetSaveDataByKey(SectionKey)?.Data as JsonObject ?? new() { ["started"] = TimeModule.ActualTime };
        Prepare(() => onSuccess(this), onFail);
    }

    /// <summary>The game's own start-up step, after <see cref="Data"/> is loaded.</summary>
    protected virtual void Prepare(Block onSuccess, FailBlock onFail) => onSuccess();

    protected override void LaunchGame() => MarkLaunched();
}

namespace Radudi.Framework.Core;

/// <summary>The paid clan actions.</summary>
public enum PlaceOfSpendResources
{
    Default,
    UpdatePlayer,
    CreateClan,
    UpdateClan,
}

/// <summary>
/// The game's face towards the features and the clans, which never read its state directly. What has a default here
/// is optional: a game need not share resources or give clan rewards.
/// </summary>
public interface IGameAdapter
{
    /// <summary>The player's id on the league server; empty while the player has never been online.</summary>
    string PlayerId { get; }

    /// <summary>The private key that signs the player's requests.</summary>
    string PlayerKey { get; }

    /// <summary>Empty until the player has registered for clans.</summary>
    string Nickname { get; }

    /// <summary>The JSON text that the clans last handed over as the icon.</summary>
    string Icon { get; }

    string Country { get; }

    /// <summary>The id of the badge beside the player's icon; may be empty.</summary>
    string SubscriptionId { get; }

    /// <summary>The version of the balance file.</summary>
    string? ConfigVersion { get; }

    /// <summary>The hard currency in hand, as the game shows it.</summary>
    string CurrencyAmount { get; }

    long League { get; }

    /// <summary>The game's first start, in unix seconds.</summary>
    long StartGameDate { get; }

    double Score { get; }

    double WeeklyScore { get; }

    /// <summary>The income that a donor's reward is reckoned from.</summary>
    double CoinsPerSecond => 0;

    /// <summary>Stores a first profile and sends it to the league server. Exactly one callback fires.</summary>
    void RegisterPlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail);

    /// <summary>Stores a changed profile and sends it to the league server. Exactly one callback fires.</summary>
    void UpdatePlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail);

    /// <summary>Whether the player holds that much now; it only decides how a price looks.</summary>
    bool CanAfford(PDouble currency) => true;

    /// <summary>Succeeds once the player can pay, perhaps after visiting the store, or fails. Spends nothing.</summary>
    void PrepareForSpendHardCurrency(PDouble currency, Block? onSuccess, FailBlock? onFail);

    /// <summary>Takes the price of an action that the server has accepted.</summary>
    void SpendHardCurrency(PDouble currency, PlaceOfSpendResources place);

    void AddHardCurrency(PDouble currency);

    /// <summary>Pays hard currency that the player sees appear at a point of the screen, from where it may fly.</summary>
    void AddHardCurrency(PDouble currency, Vector2 shownAt) => AddHardCurrency(currency);

    /// <summary>Rewards a donor, and answers whether the amount was added.</summary>
    bool AddSoftCurrency(PDouble soft) => false;

    string AmountToPrettyString(double amount);

    /// <summary>A new object of extra fields to send with the player's score.</summary>
    JsonObject GenerateAdditionalScoreData() => [];

    /// <summary>A new object of extra fields to send when a clan is created.</summary>
    JsonObject GenerateAdditionalDataForCreateClan() => [];

    /// <param name="battlePosition">The clan's place in a finished battle, from 1.</param>
    void GiveClanBattleReward(int battlePosition)
    {
    }

    /// <param name="topPosition">The player's place among a battle's leaders, from 1.</param>
    void GiveClanTopReward(int topPosition)
    {
    }

    void LeagueTakeReward(int playerLeague)
    {
    }

    /// <summary>Everything that players may ask for and donate.</summary>
    IReadOnlyList<GameResource?> CreateResourceList() => [];

    /// <summary>Explains a resource with up to <paramref name="maxRequired"/> images, or never answers.</summary>
    void GetInGameResourceDependInfo(int resType, long resId, int maxRequired, Block<ResourceDependInfo?>? onSuccess)
    {
    }

    bool IsAvailableResource(GameResource? resource) =>
        resource is not null && IsAvailableResource(resource.Type, resource.Id);

    /// <summary>Whether the player may ask for that resource, or donate it, now.</summary>
    bool IsAvailableResource(int resourceType, long resourceId) => false;

    /// <summary>The amount that a new request asks for.</summary>
    double GetRequestingAmountOfResources(GameResource resource) => 0;

    bool CanSpendResource(int resourceType, long resourceId, double amount) => false;

    /// <summary>Takes a donation that the server has accepted out of the player's stock.</summary>
    bool SpendResource(int resourceType, long resourceId, double amount) => false;

    /// <summary>Hands over a received donation. When the game answers false, the donation goes on waiting.</summary>
    bool AddResource(int resourceType, long resourceId, double value) => false;
}

/*
 * Lets the framework and the clans use the game through IGameAdapter, mostly by forwarding:
 * identity and scores come from the local player, amounts from CrystalController, and payments
 * pass through ShopScene. Nothing is cached here, so a read asks its source again. Members that
 * reach the player throw until InitGame has created the players manager.
 */
namespace Radudi.Game.Screens;

// What the framework and the clans may know of the game. It shares no resources and gives no clan rewards.
public partial class InitCore : IGameAdapter
{
    public string PlayerId => Player.Id ?? "";

    public string PlayerKey => Player.PrivateKey ?? "";

    public string Nickname => Player.Nick ?? "";

    public string Icon => Player.Icon ?? "";

    public string Country => Player.Country ?? "";

    public string SubscriptionId => Player.SubscriptionId ?? "";

    public string ConfigVersion => P.Get.Config.Version;

    public string CurrencyAmount => CrystalController.Get.FormatCurrency();

    public long League => Player.League;

    public long StartGameDate => P.Get.FirstStartTime;

    public double Score => Player.Score;

    public double WeeklyScore => Player.WeeklyScore;

    private LocalPlayer Player => Players.Player;

    public void RegisterPlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail) =>
        UpdatePlayer(nickname, icon, country, onSuccess, onFail);

    public void UpdatePlayer(string nickname, string icon, string country, Block? onSuccess, FailBlock? onFail) =>
        Players.UpdatePlayer(nickname, icon, country, onSuccess, onFail);

    public bool CanAfford(PDouble currency) => ShopScene.CanPay(currency);

    /// <summary>
    /// Takes no crystals: it only makes sure there are enough, opening the shop if needed.
    /// SpendHardCurrency does the taking.
    /// </summary>
    public void PrepareForSpendHardCurrency(PDouble currency, Block? onSuccess, FailBlock? onFail) =>
        ShopScene.Require(currency, onSuccess, onFail);

    // What the crystals paid for lives on the server, which a crash would not take back.
    public void SpendHardCurrency(PDouble currency, PlaceOfSpendResources place)
    {
        // The conversion drops any fraction, so 2.9 takes 2. Decrement stops at 0: spending 50 out
        // of 30 leaves 0 and reports nothing.
        CrystalController.Get.Decrement(new BigInteger(currency.Value));
        Saves.Get.SaveNow();
    }

    public void AddHardCurrency(PDouble currency) => ReceiveCrystals(new BigInteger(currency.Value));

    public void AddHardCurrency(PDouble currency, Vector2 shownAt)
    {
        var crystals = new BigInteger(currency.Value);
        // The crystals are added and saved before the flight starts, so the reward does not depend
        // on the animation finishing.
        ReceiveCrystals(crystals);
        RewardFlight.Fly(CrystalController.Get, crystals, shownAt);
    }

    public string AmountToPrettyString(double amount) => AmountUtils.ToPrettyString(amount);
}

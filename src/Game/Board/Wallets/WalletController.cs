/*
 * Runs two timers for a board, one for bonus wallets and one for money wallets, each with its own
 * config row. Both add to the same node, so they share the limit in HasRoom, and OnFrame and
 * OnHidden clear the wallets of both.
 */
namespace Radudi.Game.Board;

/// <summary>Sends wallets across a board's screen from time to time. They are its node's children.</summary>
public sealed class WalletController(bool isMain) : Component
{
    private const int MostWallets = 2;
    private const float RestSeconds = 2;

    private bool IsCovered => isMain && P.Get.InEvents;

    protected override void OnAttached()
    {
        var data = P.Get.Config.Data;

        // The waits go on under a pop-up or another tab, or busy players would never see a wallet.
        RoutinesLauncher.RunWhileAlive(
            this, WaitAddWallet(data.RadudiWallet, isAddIcon: true, BonusCatalogue.BonusWallet(isMain)));
        RoutinesLauncher.RunWhileAlive(
            this, WaitAddWallet(data.RadudiWallet2, isAddIcon: false, BonusCatalogue.MoneyWallet));
    }

    protected override void OnFrame(float delta)
    {
        if (Node.Children.Count > 0 && (P.Get.Pause || IsCovered))
            Node.DestroyChildren();
    }

    protected override void OnHidden() => Node.DestroyChildren();

    private IEnumerator<Wait> WaitAddWallet(RadudiWallet data, bool isAddIcon, IEnumerable<int> bonusIds)
    {
        var bonuses = InitBonus.Get.FindBonusesById(bonusIds);
        // An empty list ends the routine at once, so the random pick below has at least one entry.
        while (bonuses.Count > 0)
        {
            while (IsCovered)
                yield return Wait.Tick;

            yield return Wait.Seconds(data.TimeAdd);
            // A failed roll or a lack of room uses up the turn: with a TimeAdd of 60 the next try
            // comes about 62 seconds later at the earliest.
            if (HasRoom(isAddIcon) && Stage.Random.NextDouble() < data.AddChance)
                Node.Add(WalletTemplate.Build(bonuses[Stage.Random.Next(bonuses.Count)], isAddIcon, data.Duration));
            yield return Wait.Seconds(RestSeconds);
        }
    }

    /// <summary>
    /// A money wallet needs only a free place among the two, while a bonus wallet also needs a
    /// ready ad and no other bonus wallet on the node.
    /// </summary>
    private bool HasRoom(bool isAddIcon) =>
        IsShown && !IsCovered && Node.Children.Count < MostWallets
        && (!isAddIcon || (AdsManager.Get.IsAdReady && !Node.FindAll<BonusWallet>().Any()));
}

/*
 * Answers at most one popup a call, alerts before the topmost popup, and returns false only when
 * neither is there, which lets Sitting go on to the boards.
 */
namespace Radudi.Bench;

/// <summary>How the bot answers what opens over the board: it takes whatever is free, and closes the rest.</summary>
internal sealed class Popups(TestGame game, Hand hand)
{
    public static bool HasFreeSpin => FortunePowers.Count > 0 || FortuneWheel.HasWaitingPrize;

    /// <returns>Whether anything was open.</returns>
    public bool Answer()
    {
        var stage = game.Stage.Stage;
        if (Button(stage[Layer.Alerts], "VTGC_RATE_LATER") is { } later)
            return hand.Click(later);
        if (stage[Layer.Popups].Children is not [.., var top])
            return false;

        // For the wheels the order matters: a prize is taken before the wheel is left, and it is
        // left before a spin is tried that is not free.
        var key = top.Get<PopupScene>() switch
        {
            OfflineScene => "OFFLINE_TRIPLE",
            X2MinerScene => "UPGRADE_OFFER_FREE",
            WalletScene => "WALLET_ACTIVATE",
            TripScene when TripScene.IsUnlocked => "TRIP_GO",
            PrizeWheel when Button(top, "WHEEL_TAKE") is not null => "WHEEL_TAKE",
            FortuneWheel when !HasFreeSpin => null,
            PrizeWheel => "WHEEL_SPIN_FREE",
            _ => null,
        };
        // A button that is not shown yet costs a wait, and the next call looks again.
        return key is null ? hand.Back() : Button(top, key) is { } button ? hand.Click(button) : hand.Wait();
    }

    private static Label? Button(Node screen, string key)
    {
        var text = Ui.Term(key);
        return screen.FindAll<Label>().FirstOrDefault(label => label.IsShown && label.Text == text);
    }
}

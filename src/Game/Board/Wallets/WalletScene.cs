/*
 * Presents a caught wallet's bonus and starts it once an ad has been rewarded. Show leaves the
 * bonus in the board's inputs and opens the scene by name; Build reads it back from there and
 * hands it to the scene. Declining closes the pop-up without starting the bonus.
 */
namespace Radudi.Game.Board;

/// <summary>Offers the bonus of a caught wallet for an ad.</summary>
public sealed class WalletScene(BaseBonus randomBonus) : PopupScene(Name)
{
    public const string Name = "WalletScene";

    /// <summary>
    /// The ad placement follows the bonus's type, and a type without its own case falls back to
    /// FlyBonus.
    /// </summary>
    private AdsManager.FromView Placement => randomBonus switch
    {
        ScaleCraftBonus => AdsManager.FromView.FlyBonusFlash,
        FastTapBoxBonus => AdsManager.FromView.FlyBonusChip,
        AllWorksSlotsBonus => AdsManager.FromView.FlyBonusTransformer,
        ExtraBoxesBonus => AdsManager.FromView.FlyBonusBox,
        _ => AdsManager.FromView.FlyBonus,
    };

    public static void Show(BaseBonus bonus)
    {
        // This has to come before the scene is shown, as Build takes no arguments and throws when
        // it finds no bonus here.
        BoardRun.Current.BoardInputs.WalletBonus = bonus;
        SceneSwitcher.Get.ShowSceneNow(Name);
    }

    /// <summary>
    /// Only the first callback, the reward, starts the bonus; the other two just close.
    /// </summary>
    public void ActivateBonus() => AdsManager.Get.ShowReward(_ => Take(), Close, (_, _) => Close(), Placement);

    internal static Node Build()
    {
        var bonus = BoardRun.Current.BoardInputs.WalletBonus
            ?? throw new InvalidOperationException("No bonus is on offer.");
        var scene = new WalletScene(bonus);
        var activate = RewardPieces.BigButton("WALLET_ACTIVATE", Theme.Free, scene.ActivateBonus).WithGlyph("play")
            .AsMainButton();
        var decline = Ui.Button("WALLET_DECLINE", Theme.Neutral, scene.Close)
            .Sized(RewardPieces.ButtonWidth, Theme.ButtonHeight);
        return BonusShowcase.Build("WALLET_TITLE", bonus, activate, decline)
            .With(scene, new AdsStateSwitcher(activate));
    }

    private void Take()
    {
        randomBonus.StartBonus();
        Close();
    }
}

namespace Radudi.Game.Screens;

/// <summary>Shows the crystals of a level gift. The level bar has already paid them.</summary>
public sealed class GiftScene() : PopupScene(Name)
{
    public const string Name = "GiftScene";

    public static long AddCrystals
    {
        get => GameRun.Current.SceneInputs.GiftCrystals;
        private set => GameRun.Current.SceneInputs.GiftCrystals = value;
    }

    /// <param name="flight">Holds the crystals off the counter until the screen closes.</param>
    public static void Show(long addCrystals, RewardFlight? flight = null)
    {
        AddCrystals = addCrystals;
        SceneSwitcher.Get.ShowSceneNow(Name, build: () => Build(flight));
    }

    /// <inheritdoc cref="Show" path="/param[@name='flight']"/>
    public static Node Build(RewardFlight? flight)
    {
        var scene = new GiftScene();
        var crystals = RewardPieces.Crystals(AddCrystals);
        scene.FliesOnClose(flight, crystals);
        return Ui.Celebration(
            Ui.Text("GIFT_TITLE", Theme.Headline),
            Ui.Image("Icons/gift", 520),
            Ui.Column(24, crystals, Ui.Text("GIFT_TEXT", Theme.Quiet)).Sized(980, 220),
            RewardPieces.BigButton("TAKE_IT", Theme.Confirm, scene.Close).AsMainButton()).With(scene);
    }

    protected override void OnOpened()
    {
        GameMusic.Get.PlaySound(GameMusic.Get.WheelReward);
        Analytics.SendProgress(AnalKeys.TakeGift);
    }
}

/*
 * Show stores the amount in the stage's scene input and then opens the screen by name; Build reads
 * it back for the description. Nothing here changes a balance: the button only closes the screen.
 */
namespace Radudi.Game.Shell;

/// <summary>Shows the crystals of a level gift. The level bar has already paid them.</summary>
public sealed class GiftScene() : PopupScene(Name)
{
    public const string Name = "GiftScene";

    public static long AddCrystals
    {
        get => SceneInput<GiftScene, long>.Value;
        private set => SceneInput<GiftScene, long>.Value = value;
    }

    public static void Show(long addCrystals)
    {
        // The amount must be in place before the switch, because Build takes no arguments and
        // reads it once, for the text.
        AddCrystals = addCrystals;
        SceneSwitcher.Get.ShowSceneNow(Name);
    }

    public static Node Build()
    {
        var scene = new GiftScene();
        var descText = Ui.Text(Theme.Title, Ui.Term("BONUS_DESC_11", AddCrystals));
        return Ui.Celebration(
            Ui.Text("GIFT_TITLE", Theme.Headline),
            Ui.Image("Icons/gift", 520),
            Ui.Column(24, Ui.Row(20, Ui.Image(GameArt.Crystal, 96), descText), Ui.Text("GIFT_TEXT", Theme.Quiet))
                .Sized(980, 220),
            RewardPieces.BigButton("TAKE_IT", Theme.Confirm, scene.Close)).With(scene);
    }

    protected override void OnOpened() => Analytics.SendProgress(AnalKeys.TakeGift);
}

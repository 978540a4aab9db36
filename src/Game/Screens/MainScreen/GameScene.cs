/*
 * Runs the main screen's board and the ways out of it. The first frame and a later move to another
 * location both pass through StartLocation, which settles the location's number, stores it and
 * sets the backdrop. The first frame also starts a loop that counts seconds of play outside the
 * events, and hands the board to the hints.
 */
namespace Radudi.Game.Screens;

/// <summary>The main screen: the board of the present location, and the way to everything else.</summary>
public sealed class GameScene(FieldViews views, LevelCounter levelCounter, GameTabButtonController tabs)
    : FieldScene(views)
{
    public const string Name = "GameScene";

    private const float WheelDelay = 0.1f;

    /// <summary>Null until the main screen is loaded.</summary>
    public static GameScene? Current => Stage.Current.Scenes.Find(Name)?.Get<GameScene>();

    public override LevelCounter LevelCounter => levelCounter;

    public GameTabButtonController Tabs => tabs;

    public static void OpenSettingsScene()
    {
        Saves.Get.Save();
        SettingsScene.Show();
    }

    public static void OpenTermOfUse() => NativeUtils.OpenUrl(VTGC.Features.CoreDefaults()?.TermsUrl);

    public static void OpenPrivacyPolicy() => NativeUtils.OpenUrl(VTGC.Features.CoreDefaults()?.PrivacyUrl);

    public void OpenFortuneWheel()
    {
        Saves.Get.Save();
        After(WheelDelay, () => SceneSwitcher.Get.ShowSceneNow(FortuneWheel.Name));
    }

    /// <summary>Packs the board into boxes and sets it up where <see cref="P.NumLocation"/> now points.</summary>
    public void NextLocation()
    {
        // The cells are saved before MakeField sets the board up again, since what is saved here
        // is the old board's content.
        MergeField.SaveAllCells(isFromNextLocation: true);
        StartLocation(P.Get.NumLocation);
        MergeField.MakeField(isCalcCraft: false);
        foreach (var cell in MergeField.Cells)
            cell.CellBox?.Land();
        MinerShop.SetItemsType();
    }

    protected override void OnFirstFrame()
    {
        StartLocation(P.Get.NumLocation);
        RoutinesLauncher.RunWhileAlive(this, CountTimeInMainGame());
        // Setting the board also counts as activity, so the idle period of the hints starts
        // afresh.
        HintPresets.Get.MergeField = MergeField;
        EventInit.Get.Start();
    }

    private static IEnumerator<Wait> CountTimeInMainGame()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // The wait comes first, so nothing is counted before a full second. A null P.Get fails
            // the pattern as well, and that second is skipped.
            if (P.Get is { InEvents: false, EventEnd: > 0, AltCoinId: > 0 })
                TimeInMainGame.Count();
        }
    }

    private void StartLocation(int num)
    {
        // Keeps the number within the list: with 5 locations, 7 becomes 4 and -1 becomes 0. The
        // list must not be empty, as Math.Clamp throws when the maximum is below the minimum.
        P.Get.NumLocation = Math.Clamp(num, 0, P.Get.Config.Collections.Locations.Count - 1);
        Saves.Get.PutInt(S.Location, P.Get.NumLocation);
        Views.BackgroundLocation.Sprite = GameArt.Location(P.Get.NumLocation);
        BaseBonus.MainField = MergeField;
        InitBonus.Get.Start();
    }
}

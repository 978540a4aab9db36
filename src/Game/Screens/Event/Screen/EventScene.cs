namespace Radudi.Game.Screens;

/// <summary>The chosen coin's screen. It counts the time spent on it, and closes when the window ends.</summary>
public sealed class EventScene(FieldViews views, Label eventTimer) : FieldScene(views), IBackPressListener
{
    public const string Name = "EventScene";

    // Kept from the opening: after a long pause the clock may already speak of a later window.
    private readonly long windowEnd = P.Get.EventEnd;
    private bool isClosing;

    private long SecondsLeft => windowEnd - P.GetTimeSeconds();

    public static void Show() => SceneSwitcher.Get.AddSceneAdditive(Name);

    public void CloseScene()
    {
        if (isClosing)
            return;

        isClosing = true;
        if (SecondsLeft > 0)
            MergeField.SaveAllCells(isFromNextLocation: true);
        else
            Abandon();

        P.Get.InEvents = false;
        P.Get.CloseEventsTime = P.GetTimeSeconds();
        HintPresets.Get.MergeField = BaseBonus.MainField;
        SceneSwitcher.Get.UnloadSceneAdditive(Name);
        GameMessage.Publish(MessageID.ShowGameTab);
    }

    public void OpenShop()
    {
        CloseScene();
        GameMessage.Publish(MessageID.ShowShopTab);
    }

    bool IBackPressListener.OnBackPress()
    {
        if (!IsShown || !Stage.Input.Reaches(Node))
            return false;

        CloseScene();
        return true;
    }

    protected override void OnAttached()
    {
        P.Get.InEvents = true;
        BaseBonus.EventField = HintPresets.Get.MergeField = MergeField;
        InitBonus.Get.StartInitEventBonuses();
        this.ListenToBackKey();
        GameMessage.Subscribe(this, MessageID.FinishEvents, CloseScene);
        RoutinesLauncher.RunWhileAlive(this, CountTime());
    }

    protected override void OnResume()
    {
        if (SecondsLeft <= 0)
            CloseScene();
    }

    private IEnumerator<Wait> CountTime()
    {
        // The first second starts once the scene is registered as loaded, and so can be unloaded.
        eventTimer.Text = P.FormatTime(SecondsLeft);
        yield return Wait.EndOfFrame;
        while (!isClosing && SecondsLeft > 0)
        {
            P.Get.TimeInEvents++;
            eventTimer.Text = P.FormatTime(SecondsLeft);
            yield return Wait.Seconds(1);
        }

        CloseScene();
    }

    /// <summary>Lets the board go unsaved, together with the pop-ups that would hand it something.</summary>
    private void Abandon()
    {
        MergeField.Retire();
        ReadOnlySpan<string> popups =
        [
            NewMinerScene.Name, RandomMinerScene.Name, X2MinerScene.Name,
            OfflineScene.Name, MinerRoulette.Name, WalletScene.Name,
        ];
        foreach (var name in popups)
        {
            if (SceneSwitcher.Get.IsSceneAdded(name))
                SceneSwitcher.Get.UnloadSceneAdditive(name, removeAfterLoad: true);
        }
    }
}

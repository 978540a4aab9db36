/*
 * A click locks the button, starts its spinner and hands this controller to the callback. The
 * owner must then call RewardTaken or RewardNotTaken, as nothing here ends the wait by itself.
 * Taken is final: once isTaken is set, a later failure cannot bring the button back.
 */
namespace Radudi.Framework.Clans;

/// <summary>The button that collects the reward for one invited friend, and then says that it was collected.</summary>
public sealed class RewardController : Node
{
    private const float Pause = 0.5f;

    private readonly PushButton button;
    private readonly ButtonLoaderAnimator buttonAnimator;
    private readonly Node takenGroup = TakenMark().At(Anchor.Right).Hidden();
    private bool isTaken;

    public RewardController(RewardedItem item, double reward, SpritePack? currency, Action<RewardController> onClick)
    {
        Item = item;
        button = new PushButton(Theme.Crystal, height: 96) { Text = RewardText(reward) }.Named("TakeReward").Fill();
        if (currency is not null)
            button.WithIcon(currency.SmallIcon.Name);
        buttonAnimator = ButtonLoaderAnimator.For(button);

        // The server pays by the installation's id.
        button.Interactable = !string.IsNullOrEmpty(item.InstallationId);
        button.Clicked += () =>
        {
            // Locked before the callback runs, so a second tap cannot send the same request again.
            button.Interactable = false;
            buttonAnimator.StartLoadingAnimation();
            onClick(this);
        };
        this.Sized(240, 96).Add(button, takenGroup);
    }

    public RewardedItem Item { get; }

    /// <summary>
    /// The invariant culture gives 2.5 as "+2.5" whatever the device's language.
    /// </summary>
    public static string RewardText(double reward) => string.Create(CultureInfo.InvariantCulture, $"+{reward}");

    public static Node TakenMark() =>
        Ui.Row(10, Ui.Glyph("check", 40, Theme.Green), Ui.Text("CLANS_INVITE_TAKEN", Theme.Quiet.In(Theme.Green)));

    public void RewardTaken()
    {
        // Comes before the guard, so the item is marked as taken even if this node has been
        // destroyed.
        Item.Take();
        if (isTaken || IsDestroyed)
            return;

        isTaken = true;
        button.Interactable = false;
        // A button settled by another row's answer was never clicked and has no spinner to stop,
        // so it goes straight to the taken look.
        if (buttonAnimator.LoadingStarted)
            buttonAnimator.StopLoadingAnimation(Pause, success: true, hideButtonOnSuccess: false, ShowTakenLook);
        else
            ShowTakenLook();
    }

    public void RewardNotTaken()
    {
        if (isTaken)
            return;

        // A click while the spinner winds down would find the animation busy, and could never stop it.
        if (buttonAnimator.LoadingStarted)
            buttonAnimator.StopLoadingAnimation(0, success: false, hideButtonOnSuccess: false, Release);
        else
            Release();

        // Reads isTaken when the spinner has stopped, not when the failure came: a reward settled
        // in between keeps the button locked.
        void Release() => button.Interactable = !isTaken;
    }

    private void ShowTakenLook() => this.Delay(Pause, () =>
    {
        button.FadeOut(ClanUi.Transition);
        takenGroup.FadeIn(ClanUi.Transition);
    });
}

/*
 * Shows how far a resource request has come and carries a donation through to its end. UpdateViews
 * fills the card for an item; Refresh then derives bar, counts and buttons from that item's
 * numbers, and does so again when the card is shown or a donation ends. A press runs Send, then
 * Sent or Failed, and after a short delay StopLoading and Finish. These callbacks hold on to the
 * item they began with, since the view may have moved on to another.
 */
namespace Radudi.Framework.Clans;

/// <summary>A member's request for a resource: how much has come together, and a button to give some.</summary>
public sealed class ResourceRequestMessage : Message
{
    private const float ButtonHeight = 96;
    private const float StepSeconds = 0.2f;
    /// <summary>
    /// A requested amount closer to zero than this counts as nothing, which keeps Refresh from
    /// dividing by zero.
    /// </summary>
    private const double LeastRequest = 0.001;

    private readonly PlayerFigure requester;
    private readonly Image resourceImage = new Image().Sized(AvatarSize);
    private readonly Label resourceNameText = Ui.Text(NameStyle).Aligned(Anchor.Left);
    private readonly Label resourceCountText = Ui.Text(Theme.Caption);
    private readonly ProgressBar slider = new ProgressBar(Theme.Green, Theme.Outline).Sized(0, 28);
    private readonly CraftInfoView craftInfo = new();
    private readonly PushButton activeButton;
    /// <summary>
    /// Stands in the active button's place when the player cannot give; it has no click action.
    /// </summary>
    private readonly PushButton inactiveButton = new(Theme.Confirm, height: ButtonHeight) { Interactable = false };
    private readonly StateButtonLoaderAnimator buttonLoader;

    public ResourceRequestMessage(ChatCommandHandler commandHandler)
        : base(commandHandler)
    {
        requester = Figure(56, NameStyle);
        activeButton = new PushButton(Theme.Confirm, Send, ButtonHeight).Named("Give");
        buttonLoader = StateButtonLoaderAnimator.For(activeButton);
        var who = new Node().AsRow(12, along: Align.Start).Add(
            ProfileButton(requester, requester.Avatar, requester.Name),
            Ui.Text("CLANS_CHAT_ASKS_FOR_HELP", Theme.Caption.Sized(30)));
        var progress = Ui.List(12, Ui.Row(Theme.Gap, resourceNameText.Growing(), resourceCountText), slider);
        this.Add(
            Card(who, Ui.Row(Theme.Gap, resourceImage, progress.Growing()), craftInfo, activeButton, inactiveButton));

        // Hiding cuts the button's animation short, and with it the step that would have freed the button.
        this.WhenShown(Refresh);
    }

    public override FeedItemType MessageType => FeedItemType.ResourceRequest;

    private Warehouse Warehouse => CommandHandler.Warehouse;

    protected override void UpdateViews(FeedItem item)
    {
        var request = item.Info;
        var resource = Warehouse.GetResourceWithTypeById(request.ResourceType, request.ResourceId);
        resourceImage.Sprite = resource?.Icon;
        resourceImage.Visible = resource is not null;
        resourceNameText.Text = resource is null ? "" : ClansLocalization.Get(resource.NameKey, Modificator.ToUpper);
        activeButton.Text = inactiveButton.Text = ClansLocalization.Format(
            LocalizationKeys.ResourceRequestSendButton, Pretty(Warehouse.CalculateGiveDonationAmount(request)));
        requester.Load(item.PlayerId, Profiles);
        Refresh();

        // Clears the previous item's hint first, as the answer to the call below may come later or
        // not at all.
        ShowCraftInfo(item, null);
        CommandHandler.Core.State.Game.GetInGameResourceDependInfo(
            request.ResourceType, request.ResourceId, CraftInfoView.MaxDetails, info => ShowCraftInfo(item, info));
    }

    private string Pretty(double amount) => CommandHandler.AmountToPrettyString(amount);

    /// <summary>Late answers find the view destroyed, or reused for another request.</summary>
    private bool StillShows(FeedItem item) => !IsDestroyed && FeedItem == item;

    /// <summary>
    /// The request must still be short of its goal, and the warehouse must allow both this donation
    /// and this resource.
    /// </summary>
    private bool CanGive(FeedInfo request) => request.CurrentValue < request.Value
        && Warehouse.CanDonate(request.RequestId)
        && Warehouse.IsAvailableResource(request.ResourceType, request.ResourceId);

    private void Refresh()
    {
        // The view can be shown before it has been given an item.
        if (FeedItem is not { Info: var request } item)
            return;

        // With 30 of 120 collected the bar fills to 0.25.
        slider.FillAmount = Math.Abs(request.Value) < LeastRequest ? 0 : (float)(request.CurrentValue / request.Value);
        resourceCountText.Text = $"{Pretty(request.CurrentValue)} / {Pretty(request.Value)}";

        var isOwn = item.PlayerId == CommandHandler.CurrentPlayerId;
        // Running tweens must stop before the alpha is reset, or a fade begun in Finish would go
        // on hiding the button.
        activeButton.CancelTweens();
        activeButton.Faded(1).Interactable = true;
        activeButton.Visible = !isOwn && CanGive(request);
        // On the player's own request both buttons stay hidden; on another's exactly one shows.
        inactiveButton.Visible = !isOwn && !activeButton.Visible;
    }

    private void ShowCraftInfo(FeedItem item, ResourceDependInfo? info)
    {
        if (!StillShows(item))
            return;

        craftInfo.Show(info);
        // The button changes its look together with the hint, so a donor sees the warning on both.
        activeButton.Look = craftInfo.Visible ? Theme.Money : Theme.Confirm;
    }

    private void Send()
    {
        if (FeedItem is not { } item)
            return;

        // Blocks a second press while the first donation is under way; Refresh unlocks the button
        // again.
        activeButton.Interactable = false;
        buttonLoader.StartLoadingAnimation();
        CommandHandler.SendResource(item, Sent, Failed);

        void Sent(ResourceTransition transition)
        {
            // Updates the item even if the view has since moved on, so that its numbers are right
            // whenever it is drawn again.
            item.Info.ApplyTransition(transition);
            this.Delay(StepSeconds, () => StopLoading(item, success: true));
        }

        void Failed(long code, string? message)
        {
            ClanUi.LogFailure("SendResource", code, message);
            this.Delay(StepSeconds, () => StopLoading(item, success: false));
        }
    }

    private void StopLoading(FeedItem item, bool success)
    {
        // A view that is destroyed or shows another item skips the rest, including the reward
        // effect in Finish.
        if (StillShows(item))
            buttonLoader.StopLoadingAnimation(0, success, OnStoppedBehaviour.Reset, () => Finish(item.Info, success));
    }

    private void Finish(FeedInfo request, bool success)
    {
        if (success)
            new SoftCurrencyClanDropItemData(activeButton.WorldPosition).Drop();
        // Asked again after success and failure alike, because the donation may have met the goal
        // or used up what the player may give.
        if (CanGive(request))
        {
            Refresh();
            return;
        }

        // Fades the active button out, lets Refresh swap the two, then fades the inactive one in.
        // Refresh has to come in between: it sets the new numbers and makes the inactive button
        // visible.
        activeButton.TweenAlpha(0, StepSeconds).Eased(Ease.OutQuad).Then(() =>
        {
            Refresh();
            inactiveButton.Faded(0).TweenAlpha(1, StepSeconds).Eased(Ease.InQuad);
        });
    }
}

/*
 * Shows one donation as a player row with the amount, the resource's icon and a cover for a
 * refusal. The adapter binds it with SetData and then UpdateTimer, and calls the animations while
 * the donations are taken. These move the button inside the row and not the row itself, so the
 * next SetData can undo them.
 */
namespace Radudi.Framework.Clans;

/// <summary>A donation that waits to be taken: who gave what, and how long it will be kept.</summary>
public sealed class ResourceTakeItem : PlayerRow
{
    private readonly IClansState state;
    private readonly Label amountText = Ui.Text(Theme.Heading.In(Theme.Gold));
    private readonly Image resourceImage = new Image().Sized(72);
    private readonly Panel lockedCanvas = Ui.Card(Theme.Scrim).Fill().AsRow(16)
        .Add(Ui.Glyph("lock", 48, Theme.Red), Ui.Text("CLANS_RESOURCES_REFUSED", Theme.Body));

    public ResourceTakeItem(ClanCore core)
        : base(core.Settings)
    {
        state = core.State;
        InsetInSlot();
        Button.Add(amountText, resourceImage, lockedCanvas).BlocksInput = false;
    }

    public void SetData(IncomingDonation donation, bool isLocked)
    {
        SetPlayer(state.ProfileCache.GetCachedPlayer(donation.PlayerId));
        Subtitle.Visible = true;
        amountText.Text = $"+{state.Game.AmountToPrettyString(donation.Value)}";
        // A resource that the warehouse cannot find leaves the image without a sprite.
        resourceImage.Sprite =
            state.Warehouse.GetResourceWithTypeById(donation.ResourceType, donation.ResourceId)?.Icon;
        // The view may have shown another donation, so its cover, tween and position are all
        // reset. The tween is cancelled first, or it would go on moving the button.
        lockedCanvas.Visible = isLocked;
        Button.CancelTweens();
        Button.Position = default;
    }

    public void UpdateTimer(long secondsLeft) => Subtitle.Text = DateUtils.SecondsToHHMMSS(secondsLeft);

    public void Lock() => lockedCanvas.FadeIn(ClanUi.Transition);

    /// <summary>
    /// Moves the button out by its own width; the adapter removes the row after the same time.
    /// </summary>
    public void SlideAway(float seconds) => Button.TweenPosition(new(-Width, 0), seconds).Eased(Ease.InQuad);

    /// <summary>Moves up into the gap that a taken row leaves.</summary>
    public void MoveUp(float seconds) => Button.TweenPosition(new(0, SlotHeight), seconds).Eased(Ease.InQuad);
}

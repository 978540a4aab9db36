namespace Radudi.Framework.Clans;

/// <summary>The button that joins an open clan or applies to a closed one, and spins while that is under way.</summary>
public sealed class JoinButtonController(PushButton button) : Component
{
    private const float Delay = 0.6f;

    private readonly ButtonLoaderAnimator loaderAnimator = ButtonLoaderAnimator.For(button);

    public void SetDataFromClan(Clan clan)
    {
        var (titleKey, subtitleKey, glyph) = clan.IsPublic
            ? (LocalizationKeys.JoinButtonPublicClanTitle, LocalizationKeys.JoinButtonPublicClanSubtitle, "plus")
            : (LocalizationKeys.JoinButtonPrivateClanTitle, LocalizationKeys.JoinButtonPrivateClanSubtitle, "mail");
        button.WithGlyph(glyph).Text = $"{ClansLocalization.Get(titleKey)} {ClansLocalization.Get(subtitleKey)}";
    }

    public void ShowLoader(Action onShowed)
    {
        button.Interactable = false;
        loaderAnimator.StartLoadingAnimation();
        After(Wait.RealSeconds(Delay), onShowed);
    }

    /// <summary>Ends the spinning after a join that did not happen; one that did closes the page.</summary>
    public void HideLoader() => After(
        Wait.RealSeconds(Delay),
        () => loaderAnimator.StopLoadingAnimation(
            0, success: false, hideButtonOnSuccess: true, () => button.Interactable = true));

    // Hiding cuts the animation short, together with the callback that would have freed the button.
    protected override void OnHidden() => button.Interactable = true;
}

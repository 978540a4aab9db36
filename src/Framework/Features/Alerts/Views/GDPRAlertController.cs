/*
 * Builds a consent dialog whose button drives the whole exchange: SignUp locks the button, starts
 * the loader and calls the alert's SignInPostback, which is given one callback that hides the view
 * and another, OnSignUpFailed, that lets the player try again. The back key is taken but has no
 * effect.
 */
namespace Radudi.Framework.Features;

/// <summary>Asks for consent, and stays until the answer has been recorded.</summary>
public sealed class GDPRAlertController : AlertController
{
    private readonly GDPRAlert alert;
    private readonly PushButton signUpButton;
    private readonly ButtonLoaderAnimator signUpLoader;

    public GDPRAlertController(GDPRAlert alert)
    {
        this.alert = alert;
        signUpButton = Ui.Button("VTGC_GDPR_SIGN_UP", Theme.Confirm, SignUp).Sized(620, Theme.ButtonHeight)
            .AsMainButton();
        signUpLoader = ButtonLoaderAnimator.For(signUpButton);
        var core = VTGC.Features.CoreDefaults();
        var links = Ui.Row(24, Link("VTGC_GDPR_TERMS", core?.TermsUrl), Link("VTGC_GDPR_PRIVACY", core?.PrivacyUrl));
        Ui.Scrim().With(this).Add(Ui.Dialog(
            Ui.Image("Icons/shield_privacy"),
            Ui.Paragraph("VTGC_GDPR_TITLE", Theme.Title),
            Ui.Paragraph("VTGC_GDPR_DESC", Theme.Body.In(Theme.QuietText)),
            links.Children.Count > 0 ? links : null,
            signUpButton));
    }

    /// <summary>
    /// Gives null for anything that is not a web address, so with neither address usable the dialog
    /// gets no row of links.
    /// </summary>
    private static PushButton? Link(string key, string? url) => Web.IsWebAddress(url)
        ? new PushButton(Theme.Neutral, () => NativeUtils.OpenUrl(url), height: 92) { Text = Ui.Term(key) }
            .WithGlyph("link")
        : null;

    private void SignUp()
    {
        // Locked before the request goes out, so that a second click cannot send another; only a
        // failure unlocks it.
        signUpButton.Interactable = false;
        signUpLoader.StartLoadingAnimation(() => alert.SignInPostback(() => Hide(), OnSignUpFailed));
    }

    private void OnSignUpFailed(long code, string? message)
    {
        signUpLoader.StopLoadingAnimation(
            pauseTime: 0, success: false, hideButtonOnSuccess: true, () => signUpButton.Interactable = true);
        Toast.Show(NotificationType.Warning, "VTGC_GDPR_SIGN_UP_ERROR");
    }
}

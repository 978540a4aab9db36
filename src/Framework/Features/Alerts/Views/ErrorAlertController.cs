/*
 * Builds a dialog from the alert's own texts, whose button runs OnAccept and hides the view.
 */
namespace Radudi.Framework.Features;

/// <summary>Tells of a failure. Only its button closes it.</summary>
public sealed class ErrorAlertController : AlertController
{
    public ErrorAlertController(ErrorAlert alert)
    {
        // Without OnAccept the button is invisible, and as the back key is taken but does nothing
        // here, the player cannot dismiss the alert.
        var accept = new PushButton(Theme.Confirm, () => Hide(alert.OnAccept))
        {
            Text = alert.Button,
            MinSize = new(560, 0),
            Visible = alert.OnAccept is not null,
        }.AsMainButton();
        Ui.Scrim().With(this).Add(Ui.Dialog(
            Ui.Image("Icons/no_connection"),
            Ui.Paragraph(Theme.Title, alert.Title),
            Ui.Paragraph(Theme.Body.In(Theme.QuietText), alert.Desc),
            accept));
    }
}

namespace Radudi.Framework.Features;

/// <summary>
/// Asks a question with two buttons; the back key cancels it. Enter and Space press the action, or the cancel button
/// where the action gives something up. One view serves many alerts in turn.
/// </summary>
public sealed class YesNoAlertController : SheetAlertController
{
    private const double DoubleClickSeconds = 0.6;
    private const float DoubleClickReach = 24;

    private readonly Label header = Ui.Paragraph(Theme.Title.Sized(56));
    private readonly Label message = Ui.Paragraph(Theme.Body);
    private readonly PushButton okButton;
    private readonly PushButton cancelButton;
    private readonly Block<YesNoAlertController> returnToPool;
    private readonly MainButtonKeys keys;
    private YesNoAlert? alert;
    private (double Time, Vector2 Pointer) opened;

    public YesNoAlertController(Block<YesNoAlertController> returnToPool)
        : base(slideSeconds: 0.2f)
    {
        this.returnToPool = returnToPool;
        okButton = new PushButton(Theme.Confirm, Accept).Named("AlertAction");
        cancelButton = new PushButton(Theme.Neutral, Cancel).Named("AlertCancel");
        Build(overlay: true, header, message, Buttons(cancelButton, okButton));
        keys = Node.AddComponent(new MainButtonKeys(okButton));
    }

    public YesNoAlertController Attach(YesNoAlert question)
    {
        alert = question;
        opened = (Stage.Clock.Time, Stage.Input.PointerPosition);
        header.Text = question.Header.ToUpperInvariant();
        message.Text = question.Message;
        (header.Visible, message.Visible) = (header.Text.Length > 0, message.Text.Length > 0);
        okButton.Text = question.ActionButtonText.ToUpperInvariant();
        cancelButton.Text = question.CancelButtonText.ToUpperInvariant();
        keys.Button = question.ActionGivesUp ? cancelButton : okButton;
        (header.Color, okButton.Look) = question.Type switch
        {
            AlertType.Destructive => (Theme.Red, Theme.Danger),
            AlertType.Negative => (Theme.Text, Theme.Money),
            _ => (Theme.Text, Theme.Confirm),
        };
        return this;
    }

    protected override void OnBack() => Cancel();

    protected override void OnLeft()
    {
        alert = null;
        Node.Visible = false;
        returnToPool(this);
    }

    private void Accept()
    {
        // The sheet may rise under the very button that asked, and a double click on that is no answer.
        var isSecondClick = Stage.Clock.Time - opened.Time < DoubleClickSeconds
            && Vector2.Distance(Stage.Input.PointerPosition, opened.Pointer) < DoubleClickReach;
        if (!isSecondClick || alert?.Type is not (AlertType.Negative or AlertType.Destructive))
            Hide(alert?.OnActionCallback);
    }

    private void Cancel() => Hide(alert?.OnCancelCallback);
}

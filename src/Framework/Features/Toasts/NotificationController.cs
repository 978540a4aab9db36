namespace Radudi.Framework.Features;

/// <summary>The toast view: it slides in at the top edge, stays a moment and slides out.</summary>
public sealed class NotificationController : Component
{
    private const float SlideSeconds = 0.2f;
    private const float StaySeconds = 2;
    private const float RestSeconds = 0.2f;
    private const float HiddenClearance = 14;

    private readonly Image icon = new Image().Sized(80);
    private readonly Label text = Ui.Paragraph(Theme.Body).Aligned(Anchor.Left).Growing();
    private readonly Panel plate = Ui.Card(Theme.Raised).AsRow(24, new Insets(32, 28)).Blocking();

    public NotificationController() =>
        new Node("Toast").AsColumn(0, Theme.Margin, Align.Stretch).AlongTop().Hidden()
            .With(this, new SafeAreaLayoutGroup(SafeAreaSide.Top))
            .Add(plate.Add(icon, text));

    /// <summary>Raised when a toast has left and the next may come.</summary>
    public event Block? OnFree;

    public bool IsBusy { get; private set; }

    private Vector2 AboveScreen => new(0, Node.Height + HiddenClearance);

    public void ShowNotification(Notification notification)
    {
        if (IsBusy)
            return;
        IsBusy = true;
        var (color, sprite) = notification.Type switch
        {
            NotificationType.Positive => (Theme.Green, "Icons/success"),
            NotificationType.Warning => (Theme.Red, "Icons/warning"),
            _ => (Theme.Blue, "Icons/info"),
        };
        plate.Bordered(color, 5);
        icon.Sprite = UICache.Instance.TakeAtlas(UICache.CoreKey)?[sprite];
        text.Text = notification.Message;

        Node.Visible = true;
        Node.Position = AboveScreen;
        Node.TweenPosition(Vector2.Zero, SlideSeconds).Eased(Ease.OutQuad);
        Node.Delay(StaySeconds, () => SlideOut(RestSeconds));
    }

    public void ForceFinishNotification()
    {
        if (!IsBusy)
            return;
        Node.CancelTweens();
        SlideOut(rest: 0);
    }

    private void SlideOut(float rest)
    {
        Node.TweenPosition(AboveScreen, SlideSeconds).Eased(Ease.OutQuad).Then(() => Node.Visible = false);
        Node.Delay(SlideSeconds + rest, () =>
        {
            IsBusy = false;
            OnFree.SafeInvoke();
        });
    }
}

namespace Radudi.Framework.Features;

/// <summary>
/// The toast view: it slides in from the top edge, stays a moment and slides out. It comes to rest as near the top as
/// it can without covering anything that could be pressed.
/// </summary>
public sealed class NotificationController : Component
{
    private const float SlideSeconds = 0.2f;
    private const float StaySeconds = 2;
    private const float RestSeconds = 0.2f;
    private const float HiddenClearance = 14;

    /// <summary>The steps in which a resting place is looked for, downwards from the top.</summary>
    private const float DropStep = 16;

    private readonly Image icon = new Image().Sized(80);
    private readonly Label text = Ui.Paragraph(Theme.Body).Aligned(Anchor.Left);
    private readonly Panel plate = Ui.Card(Theme.Raised).AsRow(24, new Insets(32, 28)).Blocking();

    public NotificationController() =>
        new Node("Toast").AsColumn(0, Theme.Margin).AlongTop().Hidden()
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

        var (drop, shift) = FreePlace();
        var rest = new Vector2(0, -drop);
        plate.Position = new(shift, 0);
        Node.Visible = true;
        Node.Position = AboveScreen;
        Node.TweenPosition(rest, SlideSeconds).Eased(Ease.OutQuad);
        Node.Delay(StaySeconds, () => SlideOut(RestSeconds));
    }

    public void ForceFinishNotification()
    {
        if (!IsBusy)
            return;
        Node.CancelTweens();
        SlideOut(rest: 0);
    }

    /// <summary>
    /// How far below the top, and how far aside, the toast covers the least of the controls, or none. It keeps to the
    /// top, and to the middle, where it can.
    /// </summary>
    private (float Drop, float Shift) FreePlace()
    {
        (Node.Position, plate.Position) = (Vector2.Zero, Vector2.Zero);
        var atTop = plate.WorldBounds;
        var screen = Stage.ScreenSize;
        var controls = Stage.ControlsOutside(Node);
        var aside = Math.Max(0, Node.Width - (2 * Theme.Margin) - atTop.Size.X) / 2;
        var best = (Drop: 0f, Shift: 0f, Covered: float.MaxValue);
        for (var drop = 0f; atTop.Min.Y - drop >= -screen.Y / 2; drop += DropStep)
        {
            foreach (var shift in (float[])[0, -aside, aside])
            {
                var place = atTop with { Min = atTop.Min + new Vector2(shift, -drop) };
                var covered = controls.Covered(place);
                if (covered < best.Covered)
                    best = (drop, shift, covered);
                if (covered == 0)
                    return (drop, shift);
            }
        }

        return (best.Drop, best.Shift);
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

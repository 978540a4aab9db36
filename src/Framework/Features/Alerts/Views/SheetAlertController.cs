namespace Radudi.Framework.Features;

/// <summary>An alert that slides up from the bottom edge, and makes way as soon as it is answered.</summary>
public abstract class SheetAlertController(float slideSeconds) : AlertController
{
    private readonly Panel scrim = new Panel(Theme.Scrim.WithAlpha(0.72f)).Fill().Blocking();
    private readonly Node sheet = new Node().AsColumn(0, Theme.Margin, Align.Stretch).AlongBottom();

    /// <summary>Puts this controller on a new sheet. Without an overlay the game stays usable behind it.</summary>
    protected void Build(bool overlay, params IEnumerable<Node?> content)
    {
        scrim.Visible = overlay;
        sheet.With(new SafeAreaLayoutGroup(SafeAreaSide.Bottom)).Add(
            new Panel(Theme.Surface, 48).Bordered(Theme.Line, 4).AsColumn(32, 56).Blocking().Add(content));
        new Node().Fill().Add(scrim, sheet).With(this);
    }

    /// <summary>Buttons that share the sheet's width evenly.</summary>
    protected static Node Buttons(params IReadOnlyList<PushButton> buttons) =>
        Ui.Row(24, buttons.Select(button => button.Sized(buttons.Count > 1 ? 440 : 560, Theme.ButtonHeight)));

    protected virtual void OnLeft() => Node.Destroy();

    protected override void ProcessShow()
    {
        Node.Visible = true;
        scrim.Faded(0).TweenAlpha(1, FadeSeconds);
        sheet.At(0, -sheet.Height).TweenPosition(Vector2.Zero, slideSeconds).Eased(Ease.OutQuad);
    }

    protected override void ProcessHide()
    {
        Release();
        scrim.TweenAlpha(0, slideSeconds);
        sheet.TweenPosition(new(0, -sheet.Height), slideSeconds).Eased(Ease.InQuad).Then(OnLeft);
    }
}

namespace Radudi.Framework.Widgets;

// What covers the screen.
public static partial class Ui
{
    /// <summary>Dims everything below it and keeps the input from it.</summary>
    public static Panel Scrim() => new Panel(Theme.Scrim).Fill().Blocking().PanelIntoBars();

    /// <summary>The plate of a dialog: a column that is as tall as its content, and pops up when shown.</summary>
    public static Panel Dialog(params IEnumerable<Node?> content) =>
        new Panel(Theme.Surface, 48).Bordered(Theme.Line, 4)
            .AsColumn(32, new Insets(56, 52, 56, 60)).Sized(Theme.PopupWidth, 0).Blocking().Add(content).PoppingIn();

    /// <summary>A titled dialog on a scrim.</summary>
    public static Node Popup(string titleKey, params IEnumerable<Node?> content) =>
        Scrim().Add(Dialog(Text(titleKey, Theme.Title).Sized(Theme.PopupWidth - 260, 0)).Add(content)).FadingIn();

    /// <summary>The cross in a dialog's corner; put it among the dialog's content.</summary>
    public static PushButton CloseButton(Action? clicked) =>
        GlyphButton("close", clicked, size: 84).Floating().At(Anchor.TopRight, -28, -28);

    /// <summary>
    /// A reward's full screen: a headline, the prize in turning rays with confetti, and what follows.
    /// </summary>
    public static Node Celebration(Label headline, Node prize, params IEnumerable<Node?> below) =>
        Scrim().Add(Showcase(headline, prize, below)).FadingIn();

    /// <summary>A <see cref="Celebration"/> without its scrim, for a screen that shows something else first.</summary>
    public static Node Showcase(Label headline, Node prize, params IEnumerable<Node?> below)
    {
        var confetti = new ParticleEmitter(Theme.Confetti).Sized(200);
        confetti.Play();
        var showcase = new Node().Sized(Theme.PopupWidth, 700).Add(
            Image("Effects/rays", 1000).Tinted(Theme.Gold).Faded(0.55f).Spinning(-12),
            prize.PoppingIn(0.3f, 0.45f),
            confetti);

        // The rays reach behind the headline, so the headline is added after them and floats above the showcase.
        showcase.Add(headline.Sized(980, 0).At(Anchor.Top, 0, 140));
        return new Node().AsColumn(36, new Insets(0, 140, 0, 0)).Sized(980, 0).Add(showcase).Add(below);
    }
}

/*
 * Builds the whole loading screen as one panel of fixed pictures and captions, with a terminal row
 * near the bottom. The row's text and cursor are also handed to the LoadingScreen component that
 * is attached to the panel, so it holds the very nodes that are on view.
 */
namespace Radudi.Game.Shell;

/// <summary>
/// The look of the <see cref="LoadingScreen"/>: the game's name, a family of miners and a terminal line.
/// </summary>
internal static class LoadingScreenTemplate
{
    public static Node Build()
    {
        var textLoad = Ui.Text(Theme.Heading.In(Theme.Green));
        var cursor = new Panel(Theme.Green, 3).Sized(24, 48);
        // The row is aligned to its start, so the cursor stands 12 units after the text and shifts
        // along as the text grows.
        var terminal = new Panel(Theme.Outline, Theme.Radius).Bordered(Theme.Line, 4)
            .AsRow(12, new Insets(44, 0), along: Align.Start).Sized(480, 120).Add(textLoad, cursor);

        return new Panel(Theme.Bar).Named("LoadingScreen").Fill().Blocking().Add(
            Ui.Image("Effects/glow", 1300).Tinted(Theme.Blue).Faded(0.3f).At(0, -20),
            Ui.Image(GameArt.Money, 190).At(0, 690),
            Ui.Text("GAME_TITLE", Theme.Headline.Sized(180)).At(0, 490),
            Ui.Text("GAME_MOTTO", Theme.Heading.In(Theme.QuietText)).At(0, 350),
            Miner(11, 340).At(-330, 10),
            Miner(30, 340).At(330, 10),
            Miner(18, 560).At(0, -40),
            Miner(0, 260).At(-290, -290),
            Ui.Image("Boxes/norm", 260).At(290, -290),
            terminal.At(0, -650))
            .With(new LoadingScreen(textLoad, cursor));
    }

    private static Image Miner(int level, float size) => new Image(GameArt.Miner(level, isMain: true)).Sized(size);
}

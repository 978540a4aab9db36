namespace Radudi.Game.Screens;

/// <summary>
/// The look of the <see cref="LoadingScreen"/>: the game's name, a family of miners and a terminal line.
/// </summary>
internal static class LoadingScreenTemplate
{
    private const string Glow = "Effects/glow";
    private const string Box = "Boxes/norm";

    public static Node Build()
    {
        var textLoad = Ui.Text(Theme.Heading.In(Theme.Green));
        var cursor = new Panel(Theme.Green, 3).Sized(24, 48);
        var terminal = new Panel(Theme.Outline, Theme.Radius).Bordered(Theme.Line, 4)
            .AsRow(12, new Insets(44, 0), along: Align.Start).Sized(480, 120).Add(textLoad, cursor);

        return new Panel(Theme.Bar).Named("LoadingScreen").Fill().Blocking().Add(
            [
                Ui.Image(Glow, 1300).Tinted(Theme.Blue).Softened().Faded(0.3f).At(0, -20),
                Ui.Image(GameArt.Money, 190).At(0, 690),
                Ui.Text("GAME_TITLE", Theme.Headline.Sized(180)).At(0, 490),
                Ui.Text("GAME_MOTTO", Theme.Heading.In(Theme.QuietText)).At(0, 350),
                .. Family().Select(miner =>
                    new Image(GameArt.Miner(miner.Level, isMain: true)).Sized(miner.Size).At(miner.X, miner.Y)),
                Ui.Image(Box, 260).At(290, -290),
                terminal.At(0, -650),
            ])
            .With(new LoadingScreen(textLoad, cursor));
    }

    /// <summary>Parses its pictures, on any thread, so that the first frame need not wait for the parser.</summary>
    public static void Prepare(ContentFolder content)
    {
        string[] pictures =
            [Glow, GameArt.Money, Box, .. Family().Select(miner => GameArt.MinerPicture(miner.Level, isMain: true))];
        foreach (var name in pictures)
            content.FindSprite(name)?.Prepare();
    }

    private static IEnumerable<(int Level, float Size, float X, float Y)> Family() =>
        [(11, 340, -330, 10), (30, 340, 330, 10), (18, 560, 0, -40), (0, 260, -290, -290)];
}

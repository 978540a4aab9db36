/*
 * Builds both stages of the surprise box: the strip that spins, and the prize that stays hidden
 * until the spin is over. RandomMinerScene fills the strip and swaps the two stages; the level is
 * read from its LevelMiner, which Show sets first.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="RandomMinerScene"/>.</summary>
internal static class RandomMinerSceneTemplate
{
    public static Node Build()
    {
        // Stays empty until FillStrip adds the items, with item 2 at x = 0. If the winner is 12
        // items further on, a slide of 12 pitches to the left brings it to 0, between the two
        // chevrons.
        var content = new Node();
        var shineWinItem = Ui.Image("Effects/rays", 620).Tinted(Theme.Gold).Spinning(-60).PoppingIn(0.2f).Hidden();
        var strip = new Panel(Theme.Bar).Sized(Stage.ScreenSize.X, 400).Clipped().Add(
            shineWinItem, content, new Panel(Theme.Gold).AlongTop(6), new Panel(Theme.Gold).AlongBottom(6));
        var fortune = new Node().At(0, -60).Add(
            Ui.Text("RANDOM_MINER_TITLE", Theme.Headline).Sized(980, 0).At(0, 680),
            Ui.Image("Boxes/surprise_open", 340).At(0, 430),
            strip,
            Ui.Glyph("chevron_down", 100, Theme.Gold).At(0, 225),
            Ui.Glyph("chevron_up", 100, Theme.Gold).At(0, -225));

        var level = RandomMinerScene.LevelMiner;
        var getBtn = RewardPieces.BigButton("TAKE_IT", Theme.Confirm, null).AsMainButton();
        var prize = Ui.Showcase(
            Ui.Text("RANDOM_MINER_WON", Theme.Headline),
            RewardPieces.Miner(level, 660),
            Ui.Column(24, RewardPieces.MinerName(level), RewardPieces.MinerFacts(level)).Sized(980, 256),
            getBtn).Hidden().FadingIn();

        var scene = new RandomMinerScene(fortune, content, shineWinItem, prize);
        getBtn.Clicked += scene.Close;
        return Ui.Scrim().Add(fortune, prize).FadingIn().With(scene);
    }
}

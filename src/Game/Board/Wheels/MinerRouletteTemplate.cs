/*
 * Builds the roulette's pop-up and the screen for a won miner. Build loads the levels once and
 * gives the same list to the pictures and to MinerRoulette, so the sector where the wheel stops
 * shows the miner that is won.
 */
namespace Radudi.Game.Board;

/// <summary>What the miner roulette's pop-up looks like.</summary>
internal static class MinerRouletteTemplate
{
    public static Node Build()
    {
        var levels = MinerRoulette.LoadLevels();
        var adsButton = Ui.Button("WHEEL_SPIN_FREE", Theme.Free).WithGlyph("play").Sized(560, Theme.ButtonHeight)
            .AsMainButton();
        Node[] miners = [.. levels.Select(level => new SecondFortuneItem(level, 190))];
        var screen = new WheelScreen("ROULETTE_TITLE", "ROULETTE_HINT", miners, adsButton);
        var roulette = new MinerRoulette(screen, levels);
        adsButton.Clicked += roulette.RunWheelAds;
        return screen.With(roulette, new AdsStateSwitcher(adsButton, period: 0.5f));
    }

    /// <summary>
    /// Levels are 0-based in the code but shown from 1, so level 0 reads as 1.
    /// </summary>
    public static Node Prize(int level, Node takeButton) => Ui.Celebration(
        Ui.Text("WHEEL_PRIZE_TITLE", Theme.Headline),
        RewardPieces.Miner(level, 560),
        RewardPieces.MinerName(level),
        Ui.Pill(Ui.Text(Theme.Body, Ui.Term("ROULETTE_LEVEL", level + 1))),
        takeButton);
}

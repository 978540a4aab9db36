/*
 * Builds the node tree of the merge pop-up, where two miners of the level below slide together and
 * the new one then takes their place. The level comes from NewMinerScene.LevelMiner, so Show has
 * to set it before this runs. The scene receives the hidden nodes and reveals them by its own
 * timers.
 */
namespace Radudi.Game.Screens;

/// <summary>The look of the <see cref="NewMinerScene"/>.</summary>
internal static class NewMinerSceneTemplate
{
    /// <summary>Where the prize of the showcase lies.</summary>
    private const float PrizeHeight = 150;
    /// <summary>
    /// Distance of each old miner from the centre at the start, so they stand at -290 and 290.
    /// </summary>
    private const float Apart = 290;

    private static readonly ParticleStyle Sparks = new("Effects/spark", 90)
    {
        Colors = [Theme.Gold, Theme.Text],
        Burst = 28,
        Rate = 40,
        Speed = (500, 1100),
        EndScale = 0.3f,
    };

    public static Node Build()
    {
        var level = NewMinerScene.LevelMiner;
        var (left, right) = (RewardPieces.Miner(level - 1, 420), RewardPieces.Miner(level - 1, 420));
        var merge = new AnimationState(Anim.Merge, NewMinerScene.MergeSeconds, Approach)
        {
            Left = Anim.EndMergeBigAnim,
        };
        var animator = new Animator(rest: () => { }, merge);
        var oldMiners = new Node().At(0, PrizeHeight).Add(left, right).With(animator);
        var effect = new PlayParticle(Sparks).Sized(120).At(0, PrizeHeight);
        // Puts the miners at their starting places now; without it they would keep the position
        // they were made with until the merge runs.
        Approach(0);

        var headline = Ui.Text(BoardKind.Shown.IsMain ? "NEW_MINER_TITLE" : "NEW_EVENT_MINER_TITLE", Theme.Headline);
        var facts = Ui.Column(24, RewardPieces.MinerName(level), RewardPieces.MinerFacts(level)).AlongTop();
        var room = new Node().Sized(980, 440).Add(facts.Hidden());
        var newMiner = Ui.Showcase(headline.Hidden(), RewardPieces.Miner(level, 660), room).Hidden();

        var getBtn = RewardPieces.BigButton("TAKE_IT", Theme.Confirm, null).At(Anchor.Bottom).Hidden().AsMainButton();
        // The headline must be visible before OnBack closes the screen, as it tests the first of
        // these details.
        var scene = new NewMinerScene(oldMiners, animator, effect, newMiner, [headline, facts, getBtn]);
        getBtn.Clicked += scene.Close;
        room.Add(getBtn);
        return Ui.Scrim().Add(oldMiners, newMiner, effect).FadingIn().With(scene);

        void Approach(float time)
        {
            // At time 0 the distance is 290 and at 1 it is 0. InBack dips below zero early on, so
            // the miners first draw slightly further apart.
            var distance = Apart * (1 - Ease.InBack.At(time));
            (left.Position, right.Position) = (new(-distance, 0), new(distance, 0));
        }
    }
}

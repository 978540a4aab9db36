/*
 * Builds test stages with no run of their own, attaches a GameRun or a bare FrameworkRun through
 * Stage.Holders, and checks what the static facades then answer. A facade takes no stage as
 * argument, so the tests depend on order: a run must be attached and its stage entered before its
 * facades are compared. The remaining tests cover when currencies read the save, when components
 * join the tree, and holders built with no stage.
 */
namespace Radudi.Tests;

/// <summary>
/// A run is built from its stage alone, and the facades of a stage reach that stage's run and no other.
/// </summary>
public sealed class RunTests
{
    [Fact]
    public void Each_stage_s_facades_reach_the_run_built_for_it()
    {
        using var first = new TestStage(new TestStageOptions { Holders = _ => null });
        using var second = new TestStage(new TestStageOptions { Holders = _ => null });
        var (one, other) = (new GameRun(first.Stage), new GameRun(second.Stage));
        (first.Stage.Holders, second.Stage.Holders) = (one, other);

        // Both runs exist before either stage is entered, so a facade that simply kept the latest
        // run built would fail on the first pass.
        foreach (var (stage, run) in new[] { (first, one), (second, other) })
        {
            stage.Enter();
            Assert.Same(run.Saves, Saves.Get);
            Assert.Same(run.Money, MoneyController.Get);
            Assert.Same(run.Scenes, SceneSwitcher.Get);
            Assert.Same(run.UICache, UICache.Instance);
            Assert.Same(run, FrameworkRun.Current);
        }
    }

    [Fact]
    public void Facades_of_a_stage_without_a_run_say_so()
    {
        using var stage = new TestStage(new TestStageOptions { Holders = _ => null });
        Assert.Contains("No game runs", Assert.Throws<InvalidOperationException>(() => P.Get).Message);

        // A framework run alone is enough for TimeModule, but Saves still has nothing to answer
        // with and throws.
        stage.Stage.Holders = new FrameworkRun();
        Assert.Equal(0, TimeModule.TotalTime);
        Assert.Throws<InvalidOperationException>(() => Saves.Get);
    }

    [Fact]
    public void The_currencies_read_the_save_at_their_first_use_since_the_run_is_made_before_loading()
    {
        using var stage = new TestStage(new TestStageOptions { Holders = _ => null });
        var run = new GameRun(stage.Stage);
        run.Saves.PutString(S.Money, new PBigInteger(1500).ToString());
        // These strings are written after the run is constructed, so a currency that read the save
        // in its constructor would miss the 1500. The unreadable text counts as 0, and the save
        // then holds a zero that parses.
        run.Saves.PutString(S.Crystals, "damaged");

        Assert.Equal(1500, run.Money.DirectValue);
        Assert.Equal(0, run.Crystals.DirectValue);
        Assert.True(PBigInteger.TryParse(run.Saves.GetString(S.Crystals), out var stored) && stored.Value == 0);
    }

    [Fact]
    public void The_routine_host_joins_the_tree_with_the_run_and_the_components_that_read_the_balance_when_asked_for()
    {
        using var stage = new TestStage();
        Assert.Single(stage.Stage.Root.FindAll<RoutinesLauncher>());
        Assert.Empty(stage.Stage.Root.FindAll<HintPresets>());

        Assert.Same(HintPresets.Get, HintPresets.Get);
        Assert.Single(stage.Stage.Root.FindAll<HintPresets>());
    }

    [Fact]
    public void A_holder_works_on_what_it_was_given_without_a_stage()
    {
        var saves = new Saves(saveFeature: null);
        var state = new P(saves) { TimeInEvents = 90 };

        Assert.Equal(90, saves.GetLong(S.TimeInEvents));
        Assert.Equal(90, state.TimeInEvents);
    }
}

/*
 * Raises a toast in three real situations and checks that it hides no control the player could
 * press before. Each test brings the game to the point just before the toast and hands the
 * triggering click to AssertCoversNothing. That helper notes the reachable controls, runs the
 * click, waits for the toast to rest and compares their bounds.
 */
namespace Radudi.Tests;

/// <summary>Where toasts come to rest on the screens whose controls they used to cover.</summary>
public sealed class ToastPlacementTests
{
    [Fact]
    public void The_locked_clans_leave_the_counters_free()
    {
        using var game = TestGame.Start(miners: [0]);
        AssertCoversNothing(game.Stage, "toast-clans-locked", () => game.Click("TAB_CLANS"));
    }

    [Fact]
    public void A_spin_without_crystals_leaves_the_wheel_closable()
    {
        using var game = TestGame.Start(miners: [0]);
        game.Click("Wheel");
        game.Run(1);
        // Three rounds use up the free spins, so the next click asks for crystals that the player
        // does not have.
        for (var spin = 0; spin < 3; spin++)
        {
            game.Click("WHEEL_SPIN_FREE");
            game.Run(5.3);
            game.Stage.Click(game.Stage.Find("WHEEL_TAKE").WorldPosition);
            game.Run(1);
        }

        AssertCoversNothing(game.Stage, "toast-wheel", () => game.Click("WHEEL_SPIN_FOR"));
        Assert.True(game.Shows("NOT_ENOUGH_CRYSTALL"));
    }

    [Fact]
    public void A_copied_tag_leaves_the_way_back()
    {
        using var world = new ClanWorld();
        var (ann, _) = world.AddStanding(Standing.Administrator);
        ann.OpenClans();
        ann.Click("CLANS_CARD_FRIENDS");
        AssertCoversNothing(ann.Stage, "toast-copied", () => ann.Click("ShareClanTag"));
        Assert.True(ann.Shows("VTGC_SHARE_COPIED"));
    }

    /// <summary>Nothing that could be pressed before the toast came lies under it once it rests.</summary>
    private static void AssertCoversNothing(TestStage stage, string picture, Action raise)
    {
        // ToList fixes the list before the toast is raised; a lazy query would run afterwards and
        // miss controls that the toast blocks. Nodes 600 or more high are left out, so a large
        // surface behind the toast does not count.
        var controls = stage.Stage.Root.FindAll<Node>()
            .Where(node => node.ReactsToPointer && stage.Stage.Input.Reaches(node) && node.WorldBounds.Size.Y < 600)
            .ToList();
        raise();
        stage.Run(0.5);
        stage.Screenshot(picture);

        var toast = stage.Find<NotificationController>().Node;
        Assert.True(toast.IsShown);
        var plate = toast.Children[0].WorldBounds;
        // The click may have closed some of the noted controls, so only those still shown can be
        // covered.
        var covered = controls.Where(node => node.IsShown && node.WorldBounds.Overlaps(plate));
        // Comparing names makes a failure say which controls are covered.
        Assert.Empty(covered.Select(node => node.Name));
    }
}

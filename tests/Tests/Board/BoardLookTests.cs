using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

/// <summary>How the board and the bars around it are drawn.</summary>
public sealed class BoardLookTests
{
    /// <summary>
    /// Every part of the main screen, its tabs and the settings that reacts to the pointer, and is within reach: a
    /// hand and a changed look while the pointer is over what a click works on, the arrow and no change elsewhere.
    /// </summary>
    [Fact]
    public void Under_the_pointer_whatever_takes_a_click_shows_a_hand_and_a_look_of_its_own_and_nothing_else_does()
    {
        using var game = Play([4, None, 3, 2], record: 12, money: TripPrice / 2);
        var (stage, input) = (game.Stage, game.Stage.Stage.Input);
        var seen = new HashSet<string>();
        foreach (var open in (Action[])[() => { }, () => game.Press("TAB_SHOP"), () => game.Press("TAB_BOOSTERS"),
            () => game.Press("TAB_GAME"), () => game.Open("gear", SettingsScene.Name)])
        {
            open();
            var controls = stage.Stage.Root.FindAll<Node>()
                .Where(node => node is { IsShown: true, ReactsToPointer: true } and not ScrollView)
                .Where(input.Reaches).ToList();
            foreach (var control in controls)
            {
                var takesClick = control is not CellView
                    || game.Board.Cells.Any(cell => cell.Node == control && !cell.IsEmpty);
                input.PointerLeft();
                game.Run(0.2);
                var before = Look(control);
                stage.MoveTo(control.WorldBounds.Center, frames: 2);
                game.Run(0.2);
                var name = $"{control} under '{control.Parent}'";
                Assert.Equal((name, takesClick ? CursorShape.Hand : CursorShape.Arrow), (name, stage.Shell.Cursor));
                Assert.Equal((name, takesClick), (name, Look(control) != before));
                seen.Add(control.GetType().Name);
            }
        }

        input.PointerLeft();
        game.Run(0.2);
        Assert.Equal(CursorShape.Arrow, stage.Shell.Cursor);
        string[] kinds =
        [
            nameof(CellView), nameof(TapBoxView), nameof(TripBarView), nameof(PushButton), nameof(TabBtn),
            nameof(SettingsSwitcher),
        ];
        Assert.Superset(kinds.ToHashSet(), seen);

        static string Look(Node control) => string.Join(
            " ",
            control.FindAll<Node>().Where(node => node.IsShown)
                .Select(node => $"{node.Scale}{node.Alpha}{(node as Graphic)?.Color}"));
    }

    [Fact]
    public void The_lit_trip_arrow_shows_its_whole_glow_within_the_screen()
    {
        using var game = Play([11], record: 12, money: TripPrice);
        game.Run(1.2);
        var bar = game.Stage.Find<TripBarView>();
        var glow = bar.FindAll<Image>().Single(image => image.Sprite?.Name == "Effects/rays");
        using var camera = new Camera(game.Stage.Stage).Settle();
        game.Stage.Screenshot("trip-ready");
        Assert.True(bar.IsReady && glow.IsShown);

        // The glow is a disc that spins, and nothing of it reaches the edge beside it.
        var (screen, arrow) = (new Rect(-Stage.ScreenSize / 2, Stage.ScreenSize), glow.WorldBounds.Center);
        Assert.InRange(arrow.X + (glow.Width * glow.WorldScale.X / 2), 0, screen.Max.X);
        Assert.NotEqual(Theme.Bar, camera.ColorAt(arrow + new Vector2(44, 0)));
        var edge = Enumerable.Range(-30, 61).Select(dy => camera.ColorAt(new(screen.Max.X - 1, arrow.Y + dy)));
        Assert.All(edge, color => Assert.Equal(Theme.Bar, color));
    }
}

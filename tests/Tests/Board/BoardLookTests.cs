using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

/// <summary>How the board and the bars around it are drawn.</summary>
public sealed class BoardLookTests
{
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

using SkiaSharp;

namespace Radudi.Tests;

/// <summary>The game in the real window, played with real mouse events.</summary>
public sealed class WindowPlayTests
{
    private static readonly Viewport Window = new(540, 960);

    [Fact]
    public void A_merge_made_with_the_mouse_is_in_the_save_file()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs Linux.");

        // The board is laid without a window, and left just now so that no offline income covers it.
        using var server = new TestServer();
        server.Clock.Advance(DateTimeOffset.UtcNow - server.Clock.UtcNow);
        using var twin = TestGame.Start(miners: [0, 0], server: server);
        var (from, to) = (PixelAt(twin.Cell(0).Node), PixelAt(twin.Cell(1).Node));
        twin.Quit();

        using var display = new VirtualDisplay();
        using var game = new RealGame(display, twin.Folder.Path, "--window", "540x960");
        game.WaitUntil(() => game.Log.Contains(InitCore.LaunchedLine), "the board");
        game.WaitForPicture(ShowsTopBar, "the board's picture");
        game.WaitForPicture(picture => !ShowsTopBar(picture) || DragAgain(), "the new miner's pop-up");
        Assert.Equal(0, game.Close());

        var section = SaveOnDisk.Section(twin.Folder.Path);
        var merged = Assert.Single(section.Items(S.Cell), cell => cell.Int("num") == 1);
        Assert.Equal((1, 1, false), (section.Int(S.MaxLevel), merged.Int("miner_level"), merged.Bool("is_box_add")));
        Assert.DoesNotContain("[Error]", game.Log);

        // The miners come back a moment after the board, and a drag before that takes hold of nothing.
        bool DragAgain()
        {
            game.Drag(from.X, from.Y, to.X, to.Y);
            return false;
        }
    }

    private static SKPointI PixelAt(Node node)
    {
        var pixel = Window.ToPixels(node.WorldBounds.Center);
        return new((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>The golden coin in the corner is there, and no pop-up dims it.</summary>
    private static bool ShowsTopBar(SKBitmap picture) =>
        Enumerable.Range(0, 60).Any(x => picture.GetPixel(x, 32) is { Red: > 200, Green: > 140, Blue: < 90 });
}

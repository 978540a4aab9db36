using SkiaSharp;

namespace Radudi.Tests;

/// <summary>A new player's first minute in the real window, with real mouse events.</summary>
public sealed class WindowPlayTests
{
    private const int TapsForABox = 10;

    private static readonly Viewport Window = new(540, 960);

    [Fact]
    public void A_merge_made_with_the_mouse_is_in_the_save_file()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual display needs Linux.");
        var (spawner, first, second) = MeasureScreen();
        using var folder = new TempFolder();
        using var display = new VirtualDisplay();
        using var game = new RealGame(display, folder.Path, "--window", "540x960");

        // Boxes land in random cells, so they are called and opened until both cells hold a miner.
        game.WaitForPicture(
            picture => (HoldsMiner(picture, first) && HoldsMiner(picture, second)) || CallAndOpenBoxes(),
            "miners in the first two cells");
        var (from, to) = (PixelAt(first.Center), PixelAt(second.Center));
        game.Drag(from.X, from.Y, to.X, to.Y);
        game.WaitForPicture(picture => !HoldsMiner(picture, first), "the merge");
        Assert.Equal(0, game.Close());

        var section = ReadSection(folder.Path);
        var merged = Assert.Single(section.Items(S.Cell), cell => cell.Int("num") == 1);
        Assert.Equal((1, 1, false), (section.Int(S.MaxLevel), merged.Int("miner_level"), merged.Bool("is_box_add")));
        Assert.DoesNotContain("[Error]", game.Log);

        bool CallAndOpenBoxes()
        {
            foreach (var target in Enumerable.Repeat(spawner, TapsForABox).Append(first).Append(second))
                game.Click(PixelAt(target.Center).X, PixelAt(target.Center).Y);
            return false;
        }
    }

    private static (Rect Spawner, Rect First, Rect Second) MeasureScreen()
    {
        using var twin = TestGame.Start();
        return (twin.Screen.Views.Spawner.WorldBounds, twin.Cell(0).Node.WorldBounds, twin.Cell(1).Node.WorldBounds);
    }

    private static SKPointI PixelAt(Vector2 point) => new((int)Window.ToPixels(point).X, (int)Window.ToPixels(point).Y);

    /// <summary>A cell in which a miner works has a golden border.</summary>
    private static bool HoldsMiner(SKBitmap picture, Rect cell)
    {
        var edge = PixelAt(new(cell.Min.X + 2.5f, cell.Center.Y));
        return picture.GetPixel(edge.X, edge.Y) is { Red: > 200, Green: > 140, Blue: < 90 };
    }

    private static JsonNode? ReadSection(string folder)
    {
        var codec = new SaveCodec(GCConfig.Load(TestStage.ShippedContent)?.Save ?? new());
        var state = codec.Decode(File.ReadAllText(Path.Combine(folder, "main.state")));
        return state.Get("gm").Items("save").Select(node => new SaveData(node))
            .Single(data => data.Key == Saves.MainKey).Data;
    }
}

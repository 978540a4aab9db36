/*
 * Checks the main screen around the board: which tab is shown, the bars beside it in a wide
 * window, the legal links in the shop, and the grid of each location. The tests go through clicks,
 * keys and messages and then look at the node tree, or, for the wide window, at the pixels a
 * camera drew. Only the grid test leaves the round figures of the fixture and starts from TestGame
 * directly, so that real locations are measured.
 */
using static Radudi.Tests.BoardFixture;

namespace Radudi.Tests;

public sealed class MainScreenTests
{
    [Fact]
    public void Tabs_take_the_boards_place_and_the_middle_button_or_the_back_key_leads_back()
    {
        using var game = Play([2]);
        var tabs = game.Stage.Find<GameTabButtonController>();
        Node[] pages = [tabs.ShopTab, tabs.BoosterTab, tabs.EventTab, tabs.GameTab];

        game.Click("TAB_SHOP");
        AssertShown(tabs.ShopTab);
        game.Stage.Screenshot("tab-shop");
        game.Click("TAB_BOOSTERS");
        AssertShown(tabs.BoosterTab);
        // Here the event tab is opened by its message and not by a click.
        GameMessage.Publish(MessageID.ShowEventTab);
        AssertShown(tabs.EventTab);
        game.Click("TAB_GAME");
        AssertShown(tabs.GameTab);
        game.Click("plus");
        AssertShown(tabs.ShopTab);
        game.Stage.PressKey(Key.Escape);
        AssertShown(tabs.GameTab);
        // The back key is spent on leaving the shop and must not bring up an alert as well.
        Assert.Null(VTGC.Features.Alerts()?.CurrentAlert);

        // One page at a time may be shown. The spawner and the miner belong to the game tab alone,
        // the button that leads back is hidden only there, and the top panel is missing only on
        // the event tab.
        void AssertShown(Node page)
        {
            var isBoard = page == tabs.GameTab;
            Assert.Same(page, Assert.Single(pages, candidate => candidate.IsShown));
            Assert.Equal((isBoard, isBoard, !isBoard),
                (game.Screen.Views.Spawner.IsShown, game.Cell(0).Miner?.IsShown, tabs.GameBtn.IsShown));
            Assert.Equal(page != tabs.EventTab, game.Stage.FindOrNull<TopPanel>() is not null);
        }
    }

    /// <summary>
    /// Beside the screen, from the window's top to its bottom, the bars take on the location's light, and do so
    /// evenly: no pixel column steps from its neighbour as at a seam, and no band beside the top bar, the shop or the
    /// tabs stands apart from the rest.
    /// </summary>
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(2400, 900)]
    public void A_wide_window_has_one_calm_even_surround_and_draws_nothing_more_while_nothing_changes(
        int width, int height)
    {
        const int MostStep = 3;
        const int MostSpread = 24;
        using var game = Play([2]);
        using var camera = new Camera(game.Stage.Stage, width, height).Settle();
        // Saves a picture only when the variable names a folder.
        if (Environment.GetEnvironmentVariable("RADUDI_SCREENSHOTS") is { Length: > 0 } folder)
            camera.SavePng(Path.Combine(folder, $"wide-window-{width}.png"));

        var pixels = camera.RgbaPixels();
        var column = new Viewport(width, height).Screen;
        var (step, darkest, brightest) = (0, int.MaxValue, 0);
        // The two bars are what the screen's column leaves free: from the window's left edge to
        // the column, and from the column to the right edge.
        foreach (var (from, to) in ((int, int)[])[(0, (int)column.Min.X), ((int)column.Max.X, width)])
        {
            // Each fourth row is enough, but no column is skipped, as a seam may be a single pixel
            // wide.
            for (var y = 0; y < height; y += 4)
            {
                for (var x = from; x < to; x++)
                {
                    var light = Light(x, y);
                    (darkest, brightest) = (Math.Min(darkest, light), Math.Max(brightest, light));
                    // The first column of a bar has no neighbour within it; on the right, the
                    // pixel before it belongs to the screen itself.
                    if (x > from)
                        step = Math.Max(step, Math.Abs(light - Light(x - 1, y)));
                }
            }
        }

        Assert.True(step <= MostStep, $"A seam steps by {step}.");
        Assert.True(brightest - darkest <= MostSpread, $"The bars range from {darkest} to {brightest}.");
        // A flat fill would pass both limits above, so the bar must also differ from this plain
        // colour.
        Assert.NotEqual(Color.Rgb(0x060A14), camera.ColorAt(new(-1300, 0)));
        // With nothing changed since the last frame, a further draw has no work to do.
        Assert.Equal(0, camera.Draw());

        int Light(int x, int y)
        {
            // Pixels lie row by row with four bytes each. The weights below add up to 1000, so the
            // light stays between 0 and 255, and white gives 255.
            var at = ((y * width) + x) * 4;
            return ((pixels[at] * 299) + (pixels[at + 1] * 587) + (pixels[at + 2] * 114)) / 1000;
        }
    }

    [Fact]
    public void The_shop_tab_links_to_the_legal_pages_that_have_an_address()
    {
        using var game = Play([]);
        // Only the terms get an address, so the link to the privacy policy has to stay hidden. The
        // restart lets a new launch read the file.
        game.Server.Put("files/2/core_defaults.json", """{"terms_url":"https://radudi.test/legal/us/terms"}""");
        game.Restart();

        game.Press("TAB_SHOP");
        game.Click("TERMS_OF_USE");

        Assert.Equal("https://radudi.test/legal/us/terms", $"{Assert.Single(game.Stage.Shell.OpenedUrls)}");
        Assert.False(game.Shows("PRIVACY_POLICY"));
    }

    [Fact]
    public void Every_shipped_grid_has_square_cells_that_fill_the_boards_area_along_one_side_and_earn_first()
    {
        // High levels and a sum of 24 digits give the labels long texts, which the check for
        // truncated ones below relies on.
        using var game = TestGame.Start(
            miners: [.. Enumerable.Range(20, 7)], record: 30, money: BigInteger.Parse("123456789012345678901234"));
        var screen = (GameScene)game.Screen;

        foreach (var (number, row) in game.Balance.Collections.Locations.Index())
        {
            P.Get.NumLocation = number;
            screen.NextLocation();
            game.Run(4.6);
            game.Stage.Screenshot($"location-{number}");

            // The board rests on the shop, and the cells are as large as its area lets square ones be.
            var (area, board) = (screen.Views.ContainerMerges.WorldBounds, game.Board.Node.WorldBounds);
            // The larger share shows that the board fills its area along one side; the smaller may
            // fall to half, because square cells cannot always fill both.
            var share = board.Size / area.Size;
            Assert.InRange(Math.Max(share.X, share.Y), 0.9, 1.01);
            Assert.InRange(Math.Min(share.X, share.Y), 0.5, 1.01);
            Assert.Equal(area.Min.Y, board.Min.Y, 1);
            Assert.All(game.Board.Cells, cell => Assert.Equal(cell.Node.Width, cell.Node.Height, 1));
            Assert.Equal(row.TotalCells(), game.Board.Cells.Count);
            // TakeWhile stops at the first idle cell, so the count is right only if the active
            // cells come first.
            Assert.Equal(row.WorkingCells(), game.Board.Cells.TakeWhile(cell => cell.IsActive).Count());
            Assert.DoesNotContain(game.Stage.Labels, label => label.IsTruncated);
        }
    }
}

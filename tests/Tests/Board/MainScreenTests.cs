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
        GameMessage.Publish(MessageID.ShowEventTab);
        AssertShown(tabs.EventTab);
        game.Click("TAB_GAME");
        AssertShown(tabs.GameTab);
        game.Click("plus");
        AssertShown(tabs.ShopTab);
        game.Stage.PressKey(Key.Escape);
        AssertShown(tabs.GameTab);
        Assert.Null(VTGC.Features.Alerts()?.CurrentAlert);

        void AssertShown(Node page)
        {
            var isBoard = page == tabs.GameTab;
            Assert.Same(page, Assert.Single(pages, candidate => candidate.IsShown));
            Assert.Equal((isBoard, isBoard, !isBoard),
                (game.Screen.Views.Spawner.IsShown, game.Cell(0).Miner?.IsShown, tabs.GameBtn.IsShown));
            Assert.Equal(page != tabs.EventTab, game.Stage.FindOrNull<TopPanel>() is not null);
        }
    }

    [Fact]
    public void A_wide_window_carries_the_backdrop_on_dimmed_and_draws_nothing_more_while_nothing_changes()
    {
        using var game = Play([2]);
        using var camera = new Camera(game.Stage.Stage, 1600, 900).Settle();
        if (Environment.GetEnvironmentVariable("RADUDI_SCREENSHOTS") is { Length: > 0 } folder)
            camera.SavePng(Path.Combine(folder, "wide-window.png"));

        Color[] beside =
            [camera.ColorAt(new(-1300, 200)), camera.ColorAt(new(1300, 200)), camera.ColorAt(new(-1300, -900))];
        Assert.All(beside, bar => Assert.NotEqual(Color.Rgb(0x060A14), bar));
        Assert.Equal(Theme.Bar, camera.ColorAt(new(-1300, 930)));
        Assert.Equal(0, camera.Draw());
    }

    [Fact]
    public void The_shop_tab_links_to_the_legal_pages_that_have_an_address()
    {
        using var game = Play([]);
        game.Server.Put("files/2/core_defaults.json", """{"terms_url":"https://radudi.test/legal/us/terms"}""");
        game.Restart();

        game.Press("TAB_SHOP");
        game.Click("TERMS_OF_USE");

        Assert.Equal("https://radudi.test/legal/us/terms", $"{Assert.Single(game.Stage.Shell.OpenedUrls)}");
        Assert.False(game.Shows("PRIVACY_POLICY"));
    }

    [Fact]
    public void Every_shipped_grid_fills_the_boards_area_and_earns_in_its_first_cells()
    {
        using var game = TestGame.Start(
            miners: [.. Enumerable.Range(20, 7)], record: 30, money: BigInteger.Parse("123456789012345678901234"));
        var screen = (GameScene)game.Screen;

        foreach (var (number, row) in game.Balance.Collections.Locations.Index())
        {
            P.Get.NumLocation = number;
            screen.NextLocation();
            game.Run(4.6);
            game.Stage.Screenshot($"location-{number}");

            var share = game.Board.Node.ActualSize / screen.Views.ContainerMerges.ActualSize;
            Assert.All([share.X, share.Y], part => Assert.InRange(part, 0.9, 1.01));
            Assert.Equal(row.TotalCells(), game.Board.Cells.Count);
            Assert.Equal(row.WorkingCells(), game.Board.Cells.TakeWhile(cell => cell.IsActive).Count());
            Assert.DoesNotContain(game.Stage.Labels, label => label.IsTruncated);
        }
    }
}

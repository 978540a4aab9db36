/*
 * Builds the node tree of the main screen and wires its components together. The order follows
 * from what each constructor takes: the field views and the top panel come first, then the tab
 * controller that switches them, then the scene that holds that controller. Build returns the root
 * panel, which carries both the scene and the controller as components.
 */
namespace Radudi.Game.Screens;

/// <summary>What the main screen looks like.</summary>
internal static class GameSceneTemplate
{
    public static Node Build()
    {
        var views = new FieldViews(BoardKind.Main);
        var effects = new Node("Effects").Fill();
        var levelBar = new LevelBarView();
        var tripBar = new TripBarView();
        var levelCounter = levelBar.AddComponent(new LevelCounter(levelBar, effects));
        var topPanel = new TopPanel(levelBar, tripBar.With(new TripCounter(tripBar)));
        var tabs = new GameTabButtonController(views, topPanel);
        var scene = new GameScene(views, levelCounter, tabs);
        // The top panel is an argument of the tab controller, so its plus button can only be tied
        // to the shop once both exist.
        topPanel.CrystalsButton.Clicked += tabs.OnShopClicked;

        var wheelIcon = Ui.Image("Icons/wheel", 136);
        var wheel = Ui.Pressable(scene.OpenFortuneWheel, wheelIcon).Named("Wheel").Sized(140);
        views.Band.Add(wheel.With(new FortuneNotificator(wheelIcon)));
        tabs.ShopTab.Add(ShopTabTemplate.Build(footer: LegalLinks()));
        tabs.BoosterTab.Add(BoosterTabTemplate.Build());
        tabs.EventTab.Add(EventTabTemplate.Build().Fill());
        tabs.UpgradeBtn.With(new BonusNotificator(tabs.UpgradeBtn.Icon, tabs.BoosterTab));
        tabs.EventBtn.With(new EventNotificator(tabs.EventBtn.Icon));
        // Bubbles about the gift point at the level bar's spot but are added to the top panel.
        HintPresets.Get.Gift = (levelBar.GiftSpot, topPanel);

        // The three pages start hidden, so the screen opens on the board without a call to
        // ChangeTab. The clan button goes in through its gate, whose slot also holds the padlocked
        // twin.
        return new Panel(Theme.Bar).Fill().With(scene, tabs).Add(
            views.BackgroundLocation,
            views.Playfield,
            tabs.ShopTab,
            tabs.BoosterTab,
            tabs.EventTab,
            views.BottomBar(
                tabs.ShopBtn,
                tabs.UpgradeBtn,
                tabs.GameBtn,
                EventButtonController.Guard(tabs.EventBtn),
                ClanController.Guard(tabs.ClanBtn)),
            topPanel,
            views.MinersCanvas,
            effects);
    }

    private static Node LegalLinks()
    {
        var defaults = VTGC.Features.CoreDefaults();
        return Ui.Row(
            64,
            Link("TERMS_OF_USE", defaults?.TermsUrl, GameScene.OpenTermOfUse),
            Link("PRIVACY_POLICY", defaults?.PrivacyUrl, GameScene.OpenPrivacyPolicy));

        // The address is checked once, while the screen is built, and one that fails yields null
        // in place of a link. A click reads the address again through the scene's own method.
        static Node? Link(string key, string? url, Action open) => Web.IsWebAddress(url)
            ? Ui.Pressable(open, Ui.Text(key, Theme.Quiet)).AsRow(padding: 16)
            : null;
    }
}

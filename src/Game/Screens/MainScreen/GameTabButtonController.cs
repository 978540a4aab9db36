/*
 * Holds the tab bar's buttons and the pages they open. Clicks, game messages and the back key all
 * end in ChangeTab, which marks the button and then leaves one of the four pages visible. Which
 * tab is open is not stored separately: it is read from the pages' Visible. The clans have no page
 * here, so their button publishes a message and returns to the board.
 */
namespace Radudi.Game.Screens;

/// <summary>Switches the main screen between board, shop, boosters and event, and opens the clans.</summary>
public sealed class GameTabButtonController : Component, IBackPressListener
{
    private readonly FieldViews views;
    private readonly TopPanel topPanel;
    private readonly BlinkX2Btn blinkX2;

    public GameTabButtonController(FieldViews views, TopPanel topPanel)
    {
        this.views = views;
        this.topPanel = topPanel;
        ShopBtn = new("TAB_SHOP", "Icons/tab_shop", OnShopClicked);
        UpgradeBtn = new("TAB_BOOSTERS", "Icons/tab_boosters", OnUpgradeClicked);
        // Hidden from the start, because the screen opens on the board and this button only leads
        // back to it.
        GameBtn = new TabBtn("TAB_GAME", "Icons/tab_game", OnGameClicked).Hidden();
        EventBtn = new("TAB_EVENT", "Icons/tab_event", OnEventClicked);
        ClanBtn = new("TAB_CLANS", "Icons/tab_clans", OnClanClicked);
        blinkX2 = BlinkX2Btn.Over(UpgradeBtn.Icon);
    }

    public TabBtn ShopBtn { get; }

    public TabBtn UpgradeBtn { get; }

    public TabBtn GameBtn { get; }

    public TabBtn EventBtn { get; }

    public TabBtn ClanBtn { get; }

    public Node ShopTab { get; } = Page(FieldViews.TopBarHeight);

    public Node BoosterTab { get; } = Page(FieldViews.TopBarHeight);

    /// <summary>It reaches to the top of the screen, as the top panel gives way to it.</summary>
    public Node EventTab { get; } = Page(0);

    public Node GameTab => views.Playfield;

    public void OnShopClicked() => ChangeTab(ShopBtn, ShopTab);

    public void OnUpgradeClicked() => ChangeTab(UpgradeBtn, BoosterTab);

    public void OnGameClicked() => ChangeTab(GameBtn, GameTab);

    public void OnEventClicked() => ChangeTab(EventBtn, EventTab);

    public void OnClanClicked()
    {
        GameMessage.Publish(MessageID.OpenClans);
        OnGameClicked();
    }

    // From another tab the key leads back to the board; only there does it ask about leaving.
    bool IBackPressListener.OnBackPress()
    {
        // The key is declined while the board is already showing, while this screen is not shown,
        // or while input cannot reach it. True is returned only after the switch to the board.
        if (GameTab.Visible || !IsShown || !Stage.Input.Reaches(Node))
            return false;

        OnGameClicked();
        return true;
    }

    protected override void OnAttached()
    {
        // Without the back press feature nothing is registered, and the tabs still work by clicks
        // and messages.
        VTGC.Features.BackPress()?.AddListener(this);
        GameMessage.Subscribe(this, MessageID.ShowGameTab, OnEventScreenLeft);
        GameMessage.Subscribe(this, MessageID.ShowEventTab, OnEventClicked);
        GameMessage.Subscribe(this, MessageID.ShowShopTab, OnShopClicked);
        GameMessage.Subscribe(this, MessageID.FinishEvents, OnEventFinished);
    }

    private static Node Page(float top) =>
        new Panel(Theme.Outline).Fill(new Insets(0, top, 0, FieldViews.BottomBarHeight)).Hidden();

    private void OnEventScreenLeft()
    {
        EventAlertScene.ShowOnce(EventAlertScene.AlertType.Exit, S.EventTutorialExitShowed);
        OnGameClicked();
    }

    private void OnEventFinished()
    {
        EventAlertScene.Show(EventAlertScene.AlertType.Finish);
        // The alert appears on whichever tab is open, but only a player on the event page is
        // moved; one in the shop stays there.
        if (EventTab.Visible)
            OnGameClicked();
    }

    private void ChangeTab(TabBtn selectedBtn, Node selectedTab)
    {
        // A bubble that is harmless above the board would cover a list's first button.
        if (selectedTab != GameTab)
            HintPresets.Get.RemoveGiftHints();
        // For the shop, this selects ShopBtn, brings GameBtn back and hides the miners' canvas;
        // the loop below then shows ShopTab and hides the other three pages.
        ChangeTabButton(selectedBtn);
        foreach (var tab in (ReadOnlySpan<Node>)[ShopTab, BoosterTab, EventTab, GameTab])
            tab.Visible = tab == selectedTab;
    }

    private void ChangeTabButton(TabBtn selectedBtn)
    {
        // ClanBtn is left out, as it has no page that could be the one shown.
        foreach (var button in (ReadOnlySpan<TabBtn>)[ShopBtn, UpgradeBtn, GameBtn, EventBtn])
            button.Select(button == selectedBtn);
        GameBtn.Visible = selectedBtn != GameBtn;
        // The miners' canvas is a sibling of the playfield in the tree, so hiding the playfield
        // does not hide it. A hint finger stands on that canvas, and HintPresets removes it once
        // it is no longer shown.
        views.SpawnerSlot.Visible = views.MinersCanvas.Visible = selectedBtn == GameBtn;
        topPanel.Visible = selectedBtn != EventBtn;
        if (selectedBtn == UpgradeBtn)
            blinkX2.Stop();
        else
            blinkX2.StartMainLoop();
    }
}

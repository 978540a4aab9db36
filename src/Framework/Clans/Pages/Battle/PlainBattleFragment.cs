/*
 * Shows the battle in two tabs, clans and leaders, under a status line that is rewritten on each
 * tick. The first frame forces a synchronisation, and its finish event fills both lists. Clan rows
 * appear at once with placeholders and are completed as each clan arrives, while leader rows are
 * drawn from cached profiles and redrawn once the profiles are loaded. The standings list mirrors
 * the row order, so a position maps straight to a row.
 */
namespace Radudi.Framework.Clans;

/// <summary>The battle page of this game: how long is left, the clans' standings, and the best players.</summary>
public sealed class PlainBattleFragment : BattleEventFragment
{
    // The battle's parameters may name another text for the rules, as a season's battle changes them.
    private const string RulesKey = "rules_key";
    private const string DefaultRules = "CLANS_BATTLE_RULES";

    private readonly Label statusText = Ui.Text(Theme.Heading.In(Theme.Gold)).Aligned(Anchor.Left);
    private readonly Node clanRows = Ui.List(12);
    private readonly Node leaderRows = Ui.List(12);
    private readonly Node noBattle =
        ClanUi.EmptyList(Ui.Notice("Icons/waiting", "CLANS_NO_BATTLE_TITLE", "CLANS_NO_BATTLE_TEXT"));
    private readonly Node noLeaders =
        ClanUi.EmptyList(Ui.Notice("Icons/empty_list", "CLANS_NO_LEADERS_TITLE", "CLANS_NO_LEADERS_TEXT"));
    private readonly List<ClanRow> standings = [];
    /// <summary>
    /// True from Load until the next finish event; it separates a failure of this page's own
    /// request, which offers a repeat, from one of a later synchronisation, which is ignored.
    /// </summary>
    private bool isLoading;

    public PlainBattleFragment(ClanCore core)
        : base(core, new PageFrame("CLANS_BATTLE_TITLE"))
    {
        // The leaders' list starts hidden to match the clans tab, which starts switched on.
        var (clansRoot, leadersRoot) = (Ui.List(0, clanRows, noBattle), Ui.List(0, leaderRows, noLeaders).Hidden());
        var group = new ToggleGroup();
        var rulesKey = BattleEvent.Defaults.GetAdditionalString(RulesKey, DefaultRules);
        var rules = Ui.Paragraph(rulesKey, Theme.Quiet).Aligned(Anchor.Left);
        Frame.Header.AsColumn(28, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap), Align.Stretch).Add(
            Ui.Row(Theme.Margin, Ui.Image("Icons/battle", 180), Ui.List(8, statusText, rules).Growing()),
            Ui.Tabs(
                Ui.Tab("CLANS_BATTLE_CLANS", group, isOn: true).With(new ToggledItem(clansRoot)),
                Ui.Tab("CLANS_BATTLE_LEADERS", group).With(new ToggledItem(leadersRoot))));
        Frame.Body.Add(clansRoot, leadersRoot);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Load();
    }

    protected override void OnEventSyncrhonized()
    {
        // A later synchronisation that fails leaves the last standings on show.
        if (BattleEvent.IsSynchronizeSuccess)
        {
            base.OnEventSyncrhonized();
            ClanCore.State.Analytics.ReportBattleTopPosition(BattleEvent);
            // Leaders are drawn at once from whatever is cached, then again when the profiles have
            // been loaded.
            ShowLeaders();
            ClanCore.State.ProfileCache.LoadPlayersAsync(BattleEvent.LeaderTop, ShowLeaders, null);
            // Refreshes the status now instead of waiting up to a second for the ticker.
            OnTick();
            AfterLoaderDelay(HideLoader);
        }
        else if (isLoading)
        {
            // OfferRepeat returns a failure handler, which is called on the spot with a common
            // error because the finish event brings no code of its own.
            OfferRepeat("SynchronizeBattle", Load)(DelegateUtils.CommonError, null);
        }

        isLoading = false;
    }

    protected override void OnTick() => statusText.Text = BattleEvent.NextBattleTime == BattleEvent.NotScheduled
        ? Ui.Term("CLANS_BATTLE_WEEKENDS")
        : BattleEvent.StatusText(BattleEvent.StateAt(TimeModule.ActualTime), ClanCore.State.Clan);

    protected override void OnStartLoadingRatingData()
    {
        clanRows.DestroyChildren();
        standings.Clear();
        // The notice shows both when there is no battle and when the battle has no clans.
        noBattle.Visible = BattleEvent.Battle is not { ClansData.Count: > 0 };
    }

    protected override void SetupClansData(IReadOnlyList<BattleClanData> clansData)
    {
        foreach (var data in clansData)
        {
            var row = new ClanRow(ClanCore.Settings) { IsHighlighted = ClanCore.State.IsUserClan(data.Id) };
            // The clan is read from the row at the moment of the click, so the handler sees the
            // one that OnClanLoaded sets later.
            row.Button.Clicked += () => OpenClanFragment(row.Clan);
            standings.Add(row);
            row.Icon.SetIcon(PredefinedIcon.Default, ClanCore.Settings.Configuration.ClanIcons);
            row.Title.Text = "…";
            // The row is already in the list, so the count is its place: the first row gets 1.
            row.SetPlace(standings.Count);
            row.SetScore(data.Score);
        }

        clanRows.Add(standings);
    }

    protected override void OnClanLoaded(int position, Clan clan, BattleClanData data)
    {
        // Positions count from 1 and the list from 0, so position 3 is standings[2]. The score is
        // written after SetClan so that the row ends up with the battle score.
        standings[position - 1].SetClan(clan);
        standings[position - 1].SetScore(data.Score);
    }

    private void Load()
    {
        // Set before the call, so that a finish event raised during it is still taken as the
        // answer to this load.
        isLoading = true;
        ShowLoader(Frame.Title.Text);
        BattleEvent.SynchronizeBattle(force: true);
    }

    private void ShowLeaders()
    {
        // The profile load can finish after the page is closed, when the rows may no longer be
        // touched.
        if (Disposed)
            return;

        leaderRows.DestroyChildren();
        noLeaders.Visible = BattleEvent.LeaderTop.Count == 0;
        foreach (var (index, leader) in BattleEvent.LeaderTop.Index())
        {
            var row = new PlayerRow(ClanCore.Settings, () => OpenPlayerFragment(leader));
            row.SetPlayer(ClanCore.State.ProfileCache.GetCachedPlayer(leader.Id));
            row.SetPlace(index + 1);
            row.SetScore(leader.BattleScore);
            leaderRows.Add(row);
        }
    }
}

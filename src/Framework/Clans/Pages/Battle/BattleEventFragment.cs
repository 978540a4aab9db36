/*
 * Drives a battle page from the battle event: each finished synchronisation cancels the running
 * clan loads, lets the subclass clear its view, hands it the standings and then loads the clans
 * one by one. Subclasses fill in the hooks and call the base version of OnEventSyncrhonized to run
 * that sequence. The subscription lasts from the first frame until the page is destroyed.
 */
namespace Radudi.Framework.Clans;

/// <summary>The base of a game's battle page: ticks every second, and loads the ranking as it changes.</summary>
public abstract class BattleEventFragment : Fragment
{
    private readonly BattleClansLoader clans;

    protected BattleEventFragment(ClanCore core, PageFrame frame)
        : base(frame)
    {
        ClanCore = core;
        clans = new BattleClansLoader(core, reloadsOwnClan: true);
        frame.With(new SecondTicker(OnTick));
    }

    public override FragmentKind Kind => FragmentKind.BattleEvent;

    protected ClanCore ClanCore { get; }

    protected BattleEvent BattleEvent => ClanCore.State.EventsCore.BattleEvent;

    protected void OpenClanFragment(Clan? clan)
    {
        if (clan is not null)
            FragmentsController.ShowClanInfo(clan);
    }

    protected void OpenPlayerFragment(ClanUser user)
    {
        ShowLoader();
        // The page may be closed before the answer comes, so Disposed is checked before opening
        // the next one. The loader is hidden on both outcomes.
        ClanCore.State.ClanCache.LoadClanAsync(user.ClanId, force: false, clan =>
        {
            if (!Disposed)
                FragmentsController.ShowPlayerInfo(user.Id, user, clan);
            HideLoader();
        }, (code, message) =>
        {
            ClanUi.LogFailure(nameof(OpenPlayerFragment), code, message);
            HideLoader();
        });
    }

    protected override void OnFirstFrame() => BattleEvent.OnSynchronizeFinished += OnEventSyncrhonized;

    protected override void OnDestroyed()
    {
        // Cancelling here keeps late clan answers from reaching the rows of a destroyed page.
        clans.Cancel();
        BattleEvent.OnSynchronizeFinished -= OnEventSyncrhonized;
    }

    protected virtual void OnEventSyncrhonized()
    {
        // Loads of the previous standings must stop first, because their positions would otherwise
        // be applied to the new rows.
        clans.Cancel();
        OnStartLoadingRatingData();
        if (BattleEvent.Battle is not { } battle)
            return;

        // The rows have to exist before loading starts, since OnClanLoaded addresses them by
        // position.
        SetupClansData(battle.ClansData);
        clans.Load(battle.ClansData, OnClanLoaded);
    }

    protected virtual void OnTick()
    {
    }

    /// <summary>Runs before every load of the battle's clans.</summary>
    protected virtual void OnStartLoadingRatingData()
    {
    }

    /// <summary>Gets the standings, best first, before their clans are loaded.</summary>
    protected virtual void SetupClansData(IReadOnlyList<BattleClanData> clansData)
    {
    }

    /// <param name="position">Counts from 1.</param>
    protected virtual void OnClanLoaded(int position, Clan clan, BattleClanData data)
    {
    }
}

// Opening the battle page.
public sealed partial class FragmentsController
{
    /// <summary>
    /// Does nothing unless battles are supported and the configuration supplies a page for them.
    /// </summary>
    public void ShowBattleEvent()
    {
        if (Config.ClanEvents.IsEventSupported(EventType.Battle) && Config.ExternalFragments.BattleEvent is { } page)
            AddFragment(page(Core));
    }
}

/*
 * Plays the weekend battle between two one-member clans and watches it from Ann's side. Fight
 * moves the clock into the battle, reports both scores and refreshes Ann, so her battle event
 * holds the standings the tests start from. Later steps pass time, restart the world or replace an
 * answer, then compare the event's state with the rewards that reached Ann's game.
 */
namespace Radudi.Tests;

/// <summary>Two clans fight the server's weekend battle.</summary>
public sealed class ClanBattleTests : IDisposable
{
    private readonly ClanWorld world = ClanWorld.WithSharingAndBattles();
    private readonly ClanPlayer ann;
    private readonly ClanPlayer bob;

    public ClanBattleTests()
    {
        (ann, bob) = (world.Add("Ann"), world.Add("Bob"));
        ann.Found("Pit");
        bob.Found("Quarry");
    }

    private EventsCore Events => ann.State.EventsCore;
    private BattleEvent Battle => Events.BattleEvent;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_battle_is_shown_until_each_reward_has_been_taken_once()
    {
        Assert.Null(Events.GetEventWithCard());
        var changes = 0;
        Events.OnEventStateChanged += _ => changes++;
        Fight();
        Assert.Equal((1, Battle), (changes, Events.GetEventWithCard()));
        // The higher score comes first, so Ann's 50 against 80 puts her second, the place her
        // rewards are recorded with below.
        Assert.Equal([80, 50], Battle.Battle?.ClansData.Select(clan => clan.Score));
        Assert.Equal(["Bob", "Ann"], Battle.LeaderTop.Select(ann.NicknameOf));

        // Too early: the server refuses, and the claim stays open.
        Battle.TakeTopReward();
        ann.Settle();
        Assert.True(Battle.CanTakeTopReward());

        // Fight stopped on Saturday noon, so two more days lead to Monday noon, when the battle is
        // over and rewards can be claimed.
        world.Pass(TimeSpan.FromDays(2));
        ann.Refresh();
        Assert.True(Battle is { EventInProccess: true, Battle.FinalBattleDataWasLoaded: true });
        TakeRewardsTwice();
        Assert.Equal([2], ann.SharingGame.BattleRewards);
        Assert.Equal([2], ann.SharingGame.TopRewards);
        Assert.Null(Events.GetEventWithCard());

        world.Restart();
        Assert.NotNull(Battle.Battle);
        // The battle is loaded again after the restart, but claims already honoured must not pay a
        // second time.
        TakeRewardsTwice();
        Assert.Empty(ann.SharingGame.BattleRewards.Concat(ann.SharingGame.TopRewards));

        // The ended battle is still held when the next one is announced.
        var untilNext = Battle.NextBattleTime - TimeModule.ActualTime;
        world.Pass(TimeSpan.FromSeconds(untilNext - (Battle.Defaults.TimeToAlert / 2)));
        Assert.True(Battle.EventInProccess);
    }

    [Fact]
    public void Synchronising_waits_its_interval_survives_a_failure_and_ends_with_leaving()
    {
        Fight();
        // Fight has just refreshed the battle, so the interval is still running and neither call
        // below may send another request.
        var (held, asked) = (Battle.Battle, ann.Sent("clan-user/battle-info"));
        ann.Refresh();
        Synchronize();
        Assert.Equal(asked, ann.Sent("clan-user/battle-info"));

        world.Pass(TimeSpan.FromSeconds(121));
        // An answer with nothing but an id counts as a failure, and the battle and both leaders
        // held before must stay.
        ann.Answer("clan-user/battle-info", """{"battle": {"id": 1}}""");
        Synchronize();
        Assert.Equal((false, held, 2), (Battle.IsSynchronizeSuccess, Battle.Battle, Battle.LeaderTop.Count));
        ann.Mend();
        // This succeeds with no time passed in between, so a failed attempt does not start the
        // interval anew.
        Synchronize();
        Assert.True(Battle.IsSynchronizeSuccess);

        ann.Leave();
        Assert.True(Battle is { Battle: null, LeaderTop: [], EventInProccess: false });

        void Synchronize()
        {
            Battle.SynchronizeBattle(force: false);
            ann.Settle();
        }
    }

    // The clock starts on a Monday at noon.
    private void Fight()
    {
        // Five days on is Saturday noon. Ann refreshes last, so that her copy includes Bob's score
        // as well as her own.
        world.Pass(TimeSpan.FromDays(5));
        ann.ReportScore(50);
        bob.ReportScore(80);
        ann.Refresh();
    }

    private void TakeRewardsTwice()
    {
        for (var i = 0; i < 2; i++)
        {
            Battle.TakeBattleReward();
            Battle.TakeTopReward();
            ann.Settle();
        }
    }
}

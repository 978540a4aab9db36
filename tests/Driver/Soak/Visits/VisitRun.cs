/*
 * Moves one player between two in-process servers and checks her id and clan after each arrival.
 * Setup records the id that each server gave her; every visit then holds back one identity answer,
 * interrupts the game, releases the answer and lets things settle before comparing.
 */
using System.Diagnostics;

namespace Radudi.Driver;

/// <summary>
/// Plays one save on two servers in turn, with a clan on each. At every arrival the answer that settles the identity
/// is kept back while the player quits, crashes, pauses, edits the profile or opens the clans; afterwards the player
/// must still be the same member of the same clan on the server at hand.
/// </summary>
public static class VisitRun
{
    public const string Arrivals = "arrivals checked";
    public const string CountPrefix = "while the identity is checked: ";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static SoakReport Run(int seed, int visits) => SoakReport.Of($"visits {seed}", report =>
    {
        var random = new Random(seed);
        using var home = new TestServer();
        using var shared = new TestServer();
        using var bob = Founder("Bob", shared);
        using var ann = Founder("Ann", home);
        Dictionary<TestServer, string> ids = new() { [home] = ann.Game.PlayerId };

        ann.MoveTo(shared);
        ids[shared] = ann.Game.PlayerId;
        // Ann founded her clan at home but only joins Bob's here. Both are expected to have id 1,
        // each being the first on its server.
        Clans(ann).JoinClan(new Clan(Clans(bob).State.Clan?.Id ?? ""), null, null);
        ann.Calm();
        for (var visit = 0; visit < visits; visit++)
        {
            // Ann starts on the shared server, so even visits go home and each visit changes
            // server.
            var server = visit % 2 == 0 ? home : shared;
            ArriveWhileInterrupted(ann, server, random, report);
            var (id, clan) = (ann.Game.PlayerId, Clans(ann).State.Clan?.Id);
            SoakFault.ThrowUnless(
                id == ids[server] && clan == "1",
                () => $"On the {(server == home ? "home" : "shared")} server the player is {id} in clan {clan}, "
                    + $"not {ids[server]} in clan 1.");
            report.Count(Arrivals);
        }
    });

    private static void ArriveWhileInterrupted(TestGame game, TestServer server, Random random, SoakReport report)
    {
        game.Quit();
        game.SwitchTo(server);

        // The first answer after the one about the identity in use, which this server does not know.
        var (held, asked) = (new TaskCompletionSource(), 0);
        // Set before the game opens, so that no request escapes the count. The first answer
        // passes, the second waits for the release, and later ones pass.
        game.Network.Hold = address =>
            address.AbsolutePath.EndsWith("/player/update", StringComparison.Ordinal)
            || address.AbsolutePath.EndsWith("/player/create", StringComparison.Ordinal)
                ? Interlocked.Increment(ref asked) == 2 ? held.Task : Task.CompletedTask
                : Task.CompletedTask;
        game.Open();
        StepUntil(game, () => game.Game.IsLaunched && Volatile.Read(ref asked) >= 2);

        var act = random.Pick("quit", "crash", "pause", "profile", "clans", "nothing");
        report.Step(CountPrefix + act);
        switch (act)
        {
            case "quit":
                game.Quit();
                break;
            case "crash":
                game.Crash();
                break;
            case "pause":
                // Done by hand because the driver's own pause ends with a step that waits for
                // requests in flight, and one is being held.
                game.Stage.Stage.Pause();
                game.Clock.Advance(TimeSpan.FromMinutes(random.Next(1, 60)));
                game.Stage.Stage.Resume();
                break;
            case "profile":
                game.Game.Players.UpdatePlayer(game.Game.Nickname, "", "de", null, null);
                break;
            case "clans":
                GameMessage.Publish(MessageID.OpenClans);
                break;
        }

        // The hold is lifted before the release, so requests that follow pass freely. After a quit
        // or crash, the answer comes before the relaunch.
        game.Network.Hold = null;
        held.SetResult();
        if (act is "quit" or "crash")
            game.Launch();
        game.Calm();
    }

    /// <summary>
    /// Steps the stage directly: the driver's step first waits for background work, which the held
    /// answer would keep from finishing. The limit is real time, as the game's clock is advanced by
    /// hand.
    /// </summary>
    private static void StepUntil(TestGame game, Func<bool> condition)
    {
        var limit = Stopwatch.StartNew();
        while (!condition())
        {
            SoakFault.ThrowUnless(limit.Elapsed < Patience, () => "The identity was never checked.");
            game.Stage.Clock.Advance(TestStage.FrameSeconds);
            game.Stage.Stage.Step();
        }
    }

    /// <summary>
    /// Lets the game settle first, so that the clan state read or changed is not one still awaiting
    /// an answer.
    /// </summary>
    private static ClanCore Clans(TestGame game)
    {
        game.Calm();
        return game.Feature<ClansFeature>().Core;
    }

    private static TestGame Founder(string nickname, TestServer server)
    {
        var game = TestGame.Start(crystals: 1000, balance: balance => balance.Quiet(), server: server);
        Clans(game).RegisterPlayer(nickname, null, "de", null, null);
        Clans(game).CreateClanRequest(new ClanEdit(game.Game.PlayerId) { Title = $"{nickname}'s pit" }, null, null);
        game.Calm();
        return game;
    }
}

/*
 * Moves a save between two test servers and checks which identity and clan it has on each. Founder
 * starts a game whose player owns a clan, MoveTo points it at the other server, and Standing reads
 * the resulting id and clan title. Both servers number players from 1, so Ann and Bob hold the
 * same id, and Ann must not be taken for Bob when she visits. Network.Intercept replaces answers
 * and Network.Hold keeps them back, which lets the tests stage refusals, failures and late
 * replies.
 */
using System.Diagnostics;
using System.Net;

namespace Radudi.Tests;

/// <summary>A save that meets a server other than its own. Both servers count players from 1.</summary>
public sealed class ServerChangeTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees players or clans of
    /// another. The games are declared with using inside the tests and are gone before Dispose ends
    /// the servers.
    /// </summary>
    private readonly TestServer home = new();
    private readonly TestServer shared = new();

    public void Dispose()
    {
        home.Dispose();
        shared.Dispose();
    }

    [Fact]
    public void A_visitor_leaves_the_player_with_their_id_alone_and_keeps_a_clan_on_each_server()
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        using var bob = Founder("Bob", "Deep Diggers", shared);
        Assert.Equal(ann.Game.PlayerId, bob.Game.PlayerId);
        var crystals = ann.Crystals;

        ann.MoveTo(shared);
        // A crash leaves no orderly quit to store things, so the new identity must already have
        // been saved when the move was over.
        ann.CrashAndRestart();
        Assert.Equal(("2", "Ann", crystals), (ann.Game.PlayerId, ann.Game.Nickname, ann.Crystals));
        Assert.Equal(UserStatus.NoClan, Clans(ann).State.UserStatus);
        Clans(ann).JoinClan(new Clan("1"), null, null);
        ann.Calm();

        bob.Restart();
        var state = Clans(bob).State;
        Assert.Equal(
            [("Bob", ClanRole.Administrator), ("Ann", ClanRole.Member)],
            state.Clan?.Users.Select(user => (state.ProfileCache.GetCachedPlayer(user.Id).Nickname, user.Role)));

        ann.MoveTo(home);
        Assert.Equal(("1", "Home Diggers"), Standing(ann));
        ann.MoveTo(shared);
        Assert.Equal(("2", "Deep Diggers"), Standing(ann));
        // One creation for each server: coming back to either reuses the identity kept for it.
        Assert.Equal(2, Creations(ann));
    }

    [Fact]
    public void A_server_that_lost_its_data_takes_the_player_anew()
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        ann.Quit();
        home.Restart(losingData: true);

        ann.Launch();

        // The id would prove little, since a server without data counts from 1 again; the missing
        // clan is what shows that the record is new.
        Assert.True(Clans(ann).State is { Registered: true, Validated: true, Clan: null });
    }

    [Fact]
    public void A_key_that_does_not_open_on_this_device_is_replaced_but_kept()
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        ann.Quit();
        var deviceKey = File.ReadAllBytes(ann.Folder["device.key"]);
        File.Delete(ann.Folder["device.key"]);

        ann.Launch();
        // The server still has player 1, but the save can no longer prove to be that player, so it
        // gets the next id.
        Assert.Equal(("2", null), Standing(ann));

        ann.Quit();
        // With the old key back the first identity opens again, which it could not if its
        // replacement had overwritten it.
        File.WriteAllBytes(ann.Folder["device.key"], deviceKey);
        ann.Launch();
        Assert.Equal(("1", "Home Diggers"), Standing(ann));
    }

    [Fact]
    public void A_returning_player_starts_at_once_and_an_identity_refused_later_is_given_up_by_the_clans_too()
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        var (refused, started) = (1, false);
        // Only the first update is refused: the counter goes from 1 to 0, and later calls find it
        // below zero and pass through. The refusal is an error code inside a 200 answer, unlike
        // the 500 of a server in trouble, which must not cost the identity.
        ann.Network.Intercept = request => $"{request.RequestUri}".EndsWith("player/update")
            && Interlocked.Decrement(ref refused) >= 0
                ? new(HttpStatusCode.OK) { Content = new StringContent("""{"error_code":3,"error_msg":"no"}""") }
                : null;

        // As at start-up, where the server's answer may come after the launch, or never.
        ann.Game.Players.ValidatePlayer(() => started = true, null);
        Assert.True(started);

        ann.Calm();
        Assert.Equal(("2", null), Standing(ann));
    }

    [Fact]
    public void An_identity_still_under_trial_is_neither_stored_nor_shown_and_a_quit_keeps_the_one_in_use()
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        using var bob = Founder("Bob", "Deep Diggers", shared);
        // The round trip leaves the save with two identities: that of home is in use, and the one
        // from the shared server is the next to be tried.
        ann.MoveTo(shared);
        ann.MoveTo(home);
        Assert.Equal(("1", "Home Diggers"), Standing(ann));
        ann.Quit();

        // Home refuses the identity in use once, as it may while in trouble, and keeps the answer about the next back;
        // frames run without waiting for it, while the player changes the profile, opens the clans and quits.
        var (updates, held) = (0, new TaskCompletionSource());
        ann.Network.Intercept = request => $"{request.RequestUri}".EndsWith("player/update")
            && Interlocked.Increment(ref updates) == 1
                ? new(HttpStatusCode.OK) { Content = new StringContent("""{"error_code":3,"error_msg":"no"}""") }
                : null;
        ann.Network.Hold = address =>
            address.AbsolutePath.EndsWith("player/update") && Volatile.Read(ref updates) == 2
                ? held.Task
                : Task.CompletedTask;
        ann.Open();
        var limit = Stopwatch.StartNew();
        // Waits until the first update has been refused and the second, which asks about the other
        // identity, is held. The limit is in real time, since the loop would otherwise spin for
        // ever if that request never came.
        while (!ann.Game.IsLaunched || Volatile.Read(ref updates) < 2)
        {
            Assert.True(limit.Elapsed < TimeSpan.FromSeconds(60), "The game never asked about the next identity.");
            ann.Stage.Clock.Advance(TestStage.FrameSeconds);
            ann.Stage.Stage.Step();
        }

        ann.Game.Players.UpdatePlayer("Annie", "", "de", null, null);
        GameMessage.Publish(MessageID.OpenClans);
        Assert.Equal("1", ann.Game.PlayerId);
        ann.Quit();

        (ann.Network.Intercept, ann.Network.Hold) = (null, null);
        // The answer is let go only after the quit, so it must not change what the quit has
        // stored.
        held.SetResult();
        ann.Launch();
        Assert.Equal(("1", "Home Diggers"), Standing(ann));
        var founder = Clans(ann).State.Clan?.Users[0];
        Assert.Equal(("1", ClanRole.Administrator), (founder?.Id, founder?.Role));
    }

    [Fact]
    public void A_player_refused_everywhere_whose_new_record_failed_is_created_on_the_next_pause_and_joins_the_clans()
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        using var bob = Founder("Bob", "Deep Diggers", shared);
        // The shared server does not accept Ann's id as hers, and with creation failing too she is
        // left without a valid player there.
        ann.Network.Intercept = request =>
            $"{request.RequestUri}".EndsWith("player/create") ? new(HttpStatusCode.InternalServerError) : null;
        ann.MoveTo(shared);
        Assert.False(ann.Game.Players.IsPlayerValidated);

        // The new record is kept back while the player pauses again and opens the clans: one check is enough.
        var held = new TaskCompletionSource();
        (ann.Network.Intercept, ann.Network.Hold) = (null, address =>
            address.AbsolutePath.EndsWith("player/create") ? held.Task : Task.CompletedTask);
        // Two creations have been asked for so far, one at home and the failed one here. The loop
        // ends when a pause brings the third, and the further pause and the clans must not add a
        // fourth.
        for (var frame = 0; frame < 1000 && Creations(ann) == 2; frame++)
            PauseAndStep(ann);
        PauseAndStep(ann);
        GameMessage.Publish(MessageID.OpenClans);
        ann.Network.Hold = null;
        held.SetResult();
        ann.Calm();
        Assert.Equal(3, Creations(ann));
        Clans(ann).RegisterPlayer("Ann", null, "de", null, null);
        Clans(ann).JoinClan(new Clan("1"), null, null);

        Assert.Equal(("2", "1"), (ann.Game.PlayerId, Clans(ann).State.Clan?.Id));
        ann.MoveTo(home);
        Assert.Equal(("1", "Home Diggers"), Standing(ann));
    }

    /// <summary>
    /// If the update fails, the server has refused nothing and the player still counts as
    /// validated. If the creation fails, the identity has already been refused, so the player does
    /// not. Either way the id stays 1.
    /// </summary>
    [Theory]
    [InlineData("player/update", true)]
    [InlineData("player/create", false)]
    public void A_server_in_trouble_neither_stops_the_game_nor_costs_the_identity(string failing, bool isValidated)
    {
        using var ann = Founder("Ann", "Home Diggers", home);
        using var bob = Founder("Bob", "Deep Diggers", shared);
        ann.Network.Intercept = request =>
            $"{request.RequestUri}".EndsWith(failing) ? new(HttpStatusCode.InternalServerError) : null;

        ann.MoveTo(shared);
        Assert.Equal((("1", null), isValidated), (Standing(ann), ann.Game.Players.IsPlayerValidated));

        ann.Network.Intercept = null;
        ann.MoveTo(home);
        Assert.Equal(("1", "Home Diggers"), Standing(ann));
    }

    // Frames that do not wait for answers kept back.
    private static void PauseAndStep(TestGame game)
    {
        game.Stage.Stage.Pause();
        game.Stage.Stage.Resume();
        game.Stage.Clock.Advance(TestStage.FrameSeconds);
        game.Stage.Stage.Step();
    }

    /// <summary>
    /// Lets the game come to rest first, so that the clan state includes the answers still on their
    /// way. Calling this therefore also moves the game on.
    /// </summary>
    private static ClanCore Clans(TestGame game)
    {
        game.Calm();
        return game.Feature<ClansFeature>().Core;
    }

    /// <summary>
    /// The pair is built from left to right, so the id is read before Clans waits. A test that
    /// expects the id to change must settle the game first, as the refusal test does with Calm.
    /// </summary>
    private static (string PlayerId, string? Clan) Standing(TestGame game) =>
        (game.Game.PlayerId, Clans(game).State.Clan?.Title);

    /// <summary>
    /// Counts what was asked, so failed and held creations are included.
    /// </summary>
    private static int Creations(TestGame game) =>
        game.Network.Requests.Count(url => $"{url}".EndsWith("player/create"));

    /// <summary>
    /// The player must be registered before the clan is requested, as the request carries the
    /// player's id. The caller disposes the game.
    /// </summary>
    private static TestGame Founder(string nickname, string clan, TestServer server)
    {
        var game = TestGame.Start(crystals: 1000, balance: balance => balance.Quiet(), server: server);
        Clans(game).RegisterPlayer(nickname, null, "de", null, null);
        Clans(game).CreateClanRequest(new ClanEdit(game.Game.PlayerId) { Title = clan }, null, null);
        game.Calm();
        return game;
    }
}

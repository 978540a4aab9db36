/*
 * Checks how the embedded server, used as the handler of an HttpClient, starts when it is called.
 * Most tests give it a temporary folder prepared with an obstacle, a damaged database or stored
 * secrets, then judge it by its answers and by what is left on disk. The last test replaces it
 * with SlowStarter and sends through the game's own Web layer, where a call has a time limit.
 */
using System.Net;

namespace Radudi.Tests;

/// <summary>The server that the game runs for itself.</summary>
public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task Requests_fail_while_the_server_cannot_start_and_reach_it_once_it_can()
    {
        using var folder = new TempFolder();
        // The database lives at server/server.db, so a plain file named "server" stands where its
        // folder has to go.
        var obstacle = Path.Combine(folder.Path, "server");
        await File.WriteAllTextAsync(obstacle, "");
        using var client = new HttpClient(new EmbeddedServer(folder.Path, "", _ => { }));
        var banners = new Uri(EmbeddedServer.Address, "banners");

        // The same client is used again below, so a failed start must not be remembered for later
        // requests.
        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(banners));
        File.Delete(obstacle);

        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(banners)).StatusCode);
    }

    [Fact]
    public async Task A_damaged_database_is_kept_aside_and_does_not_keep_the_server_from_starting()
    {
        const string damaged = "This is no database, however long it goes on.";
        using var folder = new TempFolder();
        AtomicFile.Write(folder["server/server.db"], damaged);
        using var client = new HttpClient(new EmbeddedServer(folder.Path, "", _ => { }));

        var answer = await client.GetAsync(new Uri(EmbeddedServer.Address, "banners"));

        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        Assert.Equal(damaged, await File.ReadAllTextAsync(folder["server/server.db.damaged"]));
    }

    [Fact]
    public async Task The_player_lives_in_the_country_of_the_device()
    {
        using var folder = new TempFolder();
        // The key comes from the secrets in the folder that the server is given too, so both sides
        // hold the same one.
        var secrets = SecretsFile.Load(new KeptFile(folder[SecretsFile.Name], _ => { }));
        using var client = new HttpClient(new EmbeddedServer(folder.Path, "pt", _ => { }));

        var answer = await client.GetStringAsync(new Uri(EmbeddedServer.Address, $"geo?key={secrets.Geo}"));

        Assert.Equal("PT", JsonText.Parse(answer).Text("countryCode"));
    }

    [Fact]
    public void A_slow_start_does_not_use_up_the_time_of_a_call()
    {
        using var stage = new TestStage(new() { Http = new SlowStarter() });
        // The start takes 2.2 seconds and the call may take 2, so it ends without an error only if
        // its time begins after the start.
        var call = Web.Send(new WebCall("http://localhost/") { TimeoutSeconds = 2 });

        stage.RunUntil(() => call.Answer is not null);

        Assert.Null(call.Answer?.Error);
    }

    /// <summary>Starts in real time, since that is what time-outs run on.</summary>
    private sealed class SlowStarter : HttpMessageHandler, IStartingTransport
    {
        private Task? starting;

        /// <summary>
        /// Callers share one task, so the delay runs once however often readiness is asked for.
        /// </summary>
        public Task UntilReady(Uri address) => starting ??= Task.Delay(TimeSpan.FromSeconds(2.2));

        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken token)
        {
            await UntilReady(EmbeddedServer.Address).WaitAsync(token);
            return new HttpResponseMessage(HttpStatusCode.OK);
        }
    }
}

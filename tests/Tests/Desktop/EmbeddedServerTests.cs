using System.Net;

namespace Radudi.Tests;

/// <summary>The server that the game runs for itself.</summary>
public sealed class EmbeddedServerTests
{
    [Fact]
    public async Task Requests_fail_while_the_server_cannot_start_and_reach_it_once_it_can()
    {
        using var folder = new TempFolder();
        var obstacle = Path.Combine(folder.Path, "server");
        await File.WriteAllTextAsync(obstacle, "");
        using var client = new HttpClient(new EmbeddedServer(folder.Path, _ => { }));
        var banners = new Uri(EmbeddedServer.Address, "banners");

        await Assert.ThrowsAsync<HttpRequestException>(() => client.GetAsync(banners));
        File.Delete(obstacle);

        Assert.Equal(HttpStatusCode.OK, (await client.GetAsync(banners)).StatusCode);
    }
}

/*
 * Starts a server before a test and disposes of it afterwards, and gives derived classes short
 * ways to send commands and compare answers. xUnit awaits InitializeAsync before the test method,
 * and the rig and client can be used only from then on.
 */
namespace Radudi.Tests;

/// <summary>Gives each test a server of its own, whose clans have four places.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    protected const int Capacity = 4;

    /// <summary>
    /// These are the codes that a refused command carries in its answer; an accepted one carries 0.
    /// </summary>
    protected const int Malformed = 1;
    protected const int WrongSignature = 2;
    protected const int NotFound = 3;
    protected const int NoRight = 4;
    protected const int AgainstTheRules = 5;
    protected const int NotInClan = 9;
    protected const int ClanFull = 10;
    protected const int RequestExpired = 12;
    protected const int DonationLimit = 13;

    private ServerRig? rig;

    protected ServerRig Rig => rig ?? throw new InvalidOperationException("The server has not started.");

    protected RawClient Client => Rig.Client;

    public async ValueTask InitializeAsync() => rig = await ServerRig.Start(Capacity);

    public ValueTask DisposeAsync()
    {
        GC.SuppressFinalize(this);
        return Rig.DisposeAsync();
    }

    protected static async Task AssertCode(long code, Task<RawAnswer> answer) =>
        Assert.Equal(code, (await answer).Code);

    /// <summary>
    /// Returns the response without looking at the code, so a test that expects a refusal uses
    /// AssertCode instead.
    /// </summary>
    protected async Task<JsonNode> Ask(string path, params (string Name, object Value)[] fields) =>
        (await Client.Send(path, fields)).Response;

    protected async Task<JsonNode?> ViewClan(string id) => (await Ask("clans/clan/view", ("id", id))).Get("clan");
}

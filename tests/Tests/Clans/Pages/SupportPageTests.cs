/*
 * Runs the support page against a parameters file that the test server hands out. Join puts the
 * file with the two addresses on the server and only then adds Ann, so the file is in place before
 * her game exists. Open goes on through the landing to the page by way of its card, which works
 * only when an address is usable. The last test needs no game and reads release files from a
 * temporary folder.
 */
namespace Radudi.Tests;

/// <summary>The support page, with addresses that came in a downloaded parameters file.</summary>
public sealed class SupportPageTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_mail_carries_the_players_name_as_shown_and_the_link_opens_whole()
    {
        var ann = Open("help@example.org", "https://example.org/radudi");
        ann.Stage.Screenshot("support");
        Assert.True(ann.Shows(SystemName.Describe()));
        ann.Click("example.org/radudi");
        ann.Click("CLANS_SUPPORT_WRITE");

        // The order of the clicks decides the indexes: the link was clicked first and the mail
        // second.
        var opened = ann.Stage.Shell.OpenedUrls;
        Assert.Equal("https://example.org/radudi", opened[0]);
        Assert.StartsWith("mailto:help@example.org?", opened[1]);
        // The mail's text travels percent-encoded within the URL, so it is decoded before the
        // search for the name and id.
        Assert.Contains($"PlayerID: Miner#{ann.Id}", Uri.UnescapeDataString(opened[1]));
    }

    /// <summary>
    /// Two ways to have no usable address: both empty, or a mail without an @ and a link whose
    /// scheme is file rather than a web one.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("not an address", "file:///etc/passwd")]
    public void An_address_that_is_missing_or_of_the_wrong_kind_is_not_offered(string mail, string link)
    {
        var ann = Join(mail, link);
        ann.OpenClans();
        Assert.False(ann.Shows("CLANS_CARD_SUPPORT"));
        Assert.True(ann.Shows("CLANS_CARD_FRIENDS"));

        // Nothing in the game leads there, but the page still says what it can.
        ann.OpenPage(pages => pages.ShowSupport());
        ann.Stage.Screenshot("support-no-address");
        Assert.True(ann.Shows("CLANS_SUPPORT_NO_ADDRESS"));
        Assert.Empty(ann.Pages.CurrentFragment!.Frame.FindAll<Button>());
    }

    /// <summary>
    /// The cases show the order of choice. PRETTY_NAME wins wherever it stands, otherwise NAME is
    /// joined with VERSION if there is one, and an empty PRETTY_NAME counts as absent. Single and
    /// double quotes are stripped, and a file with neither name gives null.
    /// </summary>
    [Theory]
    [InlineData(
        "PRETTY_NAME=\"Debian GNU/Linux 12 (bookworm)\"\nNAME=\"Debian GNU/Linux\"", "Debian GNU/Linux 12 (bookworm)")]
    [InlineData(
        "NAME='Fedora Linux'\nVERSION=\"41 (Workstation Edition)\"\n# a comment",
        "Fedora Linux 41 (Workstation Edition)")]
    [InlineData("NAME=Alpine\nPRETTY_NAME=\"\"", "Alpine")]
    [InlineData("ID=unknown", null)]
    public void The_system_is_named_as_it_describes_itself(string releaseFile, string? name)
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "os-release");
        File.WriteAllText(path, releaseFile);

        Assert.Equal(name, SystemName.FromReleaseFile(path));
        // A file that does not exist gives null as well, not an exception.
        Assert.Null(SystemName.FromReleaseFile(Path.Combine(folder.Path, "missing")));
    }

    private ClanPlayer Open(string mail, string link)
    {
        var ann = Join(mail, link);
        ann.OpenClans();
        ann.Click("CLANS_CARD_SUPPORT");
        return ann;
    }

    private ClanPlayer Join(string mail, string link)
    {
        world.Server.Put(
            "files/2/core_defaults.json",
            new JsonObject { ["mail_support"] = mail, ["vk_support_link"] = link }.ToJsonString());
        return world.Add("Ann");
    }
}

/*
 * Checks what leaves the game through the shell: the support mail, an app's store page and a
 * shared text. Each test calls a static helper and then reads what the test shell recorded, either
 * the opened addresses or the copied text.
 */
namespace Radudi.Tests;

public sealed class LinkTests
{
    [Fact]
    public void The_support_mail_keeps_every_value_inside_its_own_field()
    {
        using var stage = new TestStage();

        // The player id holds an ampersand and an equals sign, which would start a cc field of
        // their own if they were not escaped as %26 and %3D.
        EmailUtils.SendMailByUrl("7&cc=x@evil.example", "3", "help@maker.example", "Need help? #1");

        var link = Assert.Single(stage.Shell.OpenedUrls);
        Assert.StartsWith(
            "mailto:help@maker.example?subject=Need%20help%3F%20%231&body=PlayerID:%207%26cc%3Dx%40evil.example%0D%0A",
            link);
        Assert.EndsWith("Config%20version:%203%0D%0A%0D%0A%0D%0A", link);
    }

    [Theory]
    [InlineData("", "my.game", null)]
    [InlineData("", "https://maker.example/game", "https://maker.example/game")]
    [InlineData("", "file:///etc/passwd", null)]
    [InlineData("https://store.example/", "a&b=c", "https://store.example/store/apps/details?id=a%26b%3Dc")]
    [InlineData("https://store.example", "", null)]
    public void An_app_that_is_not_installed_opens_its_store_page_if_it_has_one(string store, string link, string? page)
    {
        // A web link is opened as it stands, while a bare id needs a store address to be put
        // before it and is escaped; without a store, or with an empty id, nothing opens.
        using var app = TestApp.Start(
            new() { Config = config => config with { CoreDefaults = config.CoreDefaults with { StoreUrl = store } } });

        Assert.Equal(page is not null, NativeUtils.CanOpenApplicationStore(link));
        NativeUtils.OpenApplication("ssh://host", link);

        // SingleOrDefault gives null when nothing was opened and throws if more than one page was.
        Assert.Equal(page, app.Stage.Shell.OpenedUrls.SingleOrDefault());
    }

    [Fact]
    public void Sharing_copies_the_text_and_says_so()
    {
        using var app = TestApp.Start();

        NativeUtils.ShareUrl("https://maker.example/i/1", "Join me!", "Invite");
        app.Stage.Run(0.3);

        Assert.Equal("Join me! https://maker.example/i/1", app.Stage.Shell.Text);
        Assert.True(app.Stage.Shows("VTGC_SHARE_COPIED"));
    }
}

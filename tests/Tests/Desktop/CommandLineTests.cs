/*
 * Feeds argument lists to CommandLine.Parse and checks either the complete LaunchOptions or the
 * text of the StartupException that refuses them.
 */
namespace Radudi.Tests;

/// <summary>The program's arguments, good and bad.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void Options_and_a_link_come_in_any_order_and_either_form()
    {
        // Only the first equals sign may part a name from its value, and the link keeps its own. A
        // value with a space arrives as one argument.
        var options = CommandLine.Parse([
            "--window=540x960", "radudi://open?code=A=B", "--data-dir", "my saves", "--renderer", "cpu",
            "--server", "https://example.test/game/"]);

        var expected = new LaunchOptions
        {
            DataFolder = "my saves",
            Server = new Uri("https://example.test/game/"),
            Window = new WindowSize(540, 960),
            Renderer = RendererChoice.Cpu,
            Link = new Uri("radudi://open?code=A=B"),
        };
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir=", "needs a value")]
    [InlineData("--data-dir --renderer cpu", "needs a value")]
    [InlineData("--window 540", "540x960")]
    [InlineData("--window 0x0", "0x0")]
    [InlineData("--window -540x960", "-540x960")]
    [InlineData("--window 99999999999x960", "8192")]
    [InlineData("--renderer 1", "auto, gpu or cpu")]
    [InlineData("--server localhost:5000", "http://")]
    [InlineData("--server http://host/?a=1", "http://")]
    [InlineData("--server two\nlines", "two lines")]
    [InlineData("/some/folder", "not a launch link")]
    [InlineData("radudi://a radudi://b", "only one link")]
    public void A_bad_argument_is_explained(string arguments, string explanation)
    {
        // Splitting at spaces only keeps "two\nlines" as one value, whose line break must show as
        // a space in the message. In "--data-dir --renderer cpu" the next option must not be taken
        // for the missing value.
        var refusal = Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' ')));
        Assert.Contains(explanation, refusal.Message);
    }
}

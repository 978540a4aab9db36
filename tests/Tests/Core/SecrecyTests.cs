/*
 * Collects the log lines of two runs, the log files and the decoded save, then checks that neither
 * the player's key nor a value from the secrets file occurs in them.
 */
namespace Radudi.Tests;

public sealed class SecrecyTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_key_reaches_a_log_or_the_save_whether_requests_succeed_or_fail(bool reachable)
    {
        using var game = TestGame.Start(new TestGameOptions { Config = Talkative });
        var playerKey = game.Game.PlayerKey;
        // Copied before the restart, so that the first run's lines are kept.
        var logged = game.Stage.LogLines.ToList();
        game.Network.IsReachable = reachable;
        game.Stage.Stage.Platform.Preferences.Remove(GDPRFeature.HandledPlayerKey);
        game.Restart();
        game.Stage.PauseFor(TimeSpan.FromHours(1));

        logged.AddRange(game.Stage.LogLines);
        logged.AddRange(Directory.EnumerateFiles(game.Folder["logs"]).Select(File.ReadAllText));
        logged.Add($"{SaveFixture.StateIn(game.Folder[SaveFixture.Main])}");
        var shared = JsonText.Parse(File.ReadAllText(game.Folder[SecretsFile.Name])).Members();

        // Without a logged request the check below would prove little, so this makes sure that
        // requests did reach the log.
        Assert.Contains(logged, text => text.Contains("WEB-Request"));
        Assert.All(
            shared.Select(secret => secret.Value.AsText()).Append(playerKey),
            secret => Assert.DoesNotContain(logged, text => text.Contains(secret)));
    }

    /// <summary>
    /// Verbose logging makes the check stricter; a config without that SDK section passes through
    /// unchanged.
    /// </summary>
    private static GCConfig Talkative(GCConfig config) => config.Yaxu is { Configuration: { } sdk } feature
        ? config with { Yaxu = feature with { Configuration = sdk with { VerboseLogging = true } } }
        : config;
}

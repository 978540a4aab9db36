namespace Radudi.Tests;

/// <summary>A local player whose fields a test may set.</summary>
internal sealed class LeagueTestPlayer(JsonNode? record = null) : LocalPlayer(record)
{
    /// <summary>Creates the player on the league server, as a game does at its first start.</summary>
    public static LeagueTestPlayer CreateOn(TestApp app)
    {
        var league = Connect(app);
        var player = new LeagueTestPlayer();
        _ = Outcome<LocalPlayer>.Of(app.Stage, (ok, fail) => league.CreatePlayer(player, ok, fail)).Value;
        return player;
    }

    public static ServerConnection Connect(TestApp app)
    {
        var feature = app.Feature<GameServerFeature>();
        feature.Inject(new Manager());
        return Assert.IsType<ServerConnection>(feature.Connection);
    }

    public void Reach(double score, long time)
    {
        Score = score;
        UpdateWeeklyScore(time);
    }

    public void Rename(string nick) => Nick = nick;

    internal sealed class Manager : PlayersManager
    {
        protected override ServerPlayer CreateInstance() => new();
    }
}

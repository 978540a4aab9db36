namespace Radudi.Driver;

/// <summary>One real server and any number of players around it, each in a stage and folder of their own.</summary>
public sealed partial class ClanWorld(Func<LocalServerOptions, LocalServerOptions>? configureServer = null)
    : IDisposable
{
    private readonly List<ClanPlayer> players = [];

    public TestServer Server { get; } = new(configureServer);

    /// <summary>What the players added from now on run on.</summary>
    public TestAppOptions Options { get; set; } = new() { Game = () => new ClansGame() };

    /// <summary>A world whose players have a <see cref="SharingGame"/>, with clan battles switched on.</summary>
    public static ClanWorld WithSharingAndBattles()
    {
        var world = new ClanWorld { Options = new() { Game = () => new SharingGame() } };
        world.Configure(config => config with { ClanEvents = new() { BattleEventEnabled = true } });
        return world;
    }

    /// <summary>A player whose game is launched, and who has not registered for clans.</summary>
    public ClanPlayer AddNewcomer()
    {
        players.Add(new ClanPlayer(TestApp.Start(Options with { Server = Server, Seed = players.Count + 1 })));
        return players[^1];
    }

    /// <summary>A registered player without a clan.</summary>
    public ClanPlayer Add(string nickname, double score = 0, string country = "us", int icon = 0)
    {
        var player = AddNewcomer();
        player.Game.Score = score;
        player.Do((ok, fail) => player.Core.RegisterPlayer(nickname, new PredefinedIcon(icon), country, ok, fail));
        return player;
    }

    /// <summary>Every player is away for a while, and comes back.</summary>
    public void Pass(TimeSpan span)
    {
        players.ForEach(player => player.Stage.Stage.Pause());
        Server.Clock.Advance(span);
        foreach (var player in players)
        {
            player.Stage.Stage.Resume();
            player.Settle();
        }
    }

    /// <summary>Closes every game and the server, and starts them all again.</summary>
    public void Restart()
    {
        players.ForEach(player => player.App.Quit());
        Server.Restart();
        foreach (var player in players)
        {
            player.App.Launch();
            player.Settle();
        }
    }

    public void Dispose()
    {
        using (Server)
            players.ForEach(player => player.App.Dispose());
    }
}

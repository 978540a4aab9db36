namespace Radudi.LocalServer;

/// <summary>Adds clans commands to the router. The server keeps no timers: each command first catches up.</summary>
internal sealed class ClanRoutes(Router router, ClanStore clans, BattleStore battles)
{
    public void Add(string name, Func<Call, JsonObject> command) => router.Post($"/clans/{name}", call =>
    {
        clans.NotePlacesDaily(call.Now);
        battles.OpenIfDue(call.Now);
        return command(call);
    });

    /// <summary>Adds a command that is either refused or answered with the given flag set.</summary>
    public void Add(string name, string flag, Action<Call> command) => Add(name, call =>
    {
        command(call);
        return new() { [flag] = true };
    });
}

using System.Collections.Concurrent;

namespace Radudi.Driver;

/// <summary>One player of a <see cref="ClanWorld"/>. Every action runs frames until all its answers are in.</summary>
/// <remarks>Reading <see cref="Core"/>, <see cref="State"/> or <see cref="Game"/> enters this player's stage.</remarks>
public sealed partial class ClanPlayer
{
    private const int QuietFrames = 3;

    private readonly ConcurrentDictionary<string, Func<string, string>> forged = [];

    internal ClanPlayer(TestApp app)
    {
        App = app;
        app.Network.Intercept = Forge;
    }

    public TestApp App { get; }
    public TestStage Stage => App.Stage;
    public ClanCore Core => App.Feature<ClansFeature>().Core;
    public IClansState State => Core.State;
    public BareGame Game => App.Game;
    public SharingGame SharingGame => (SharingGame)Game;
    public string Id => Game.PlayerId;
    public Clan Clan => State.Clan ?? throw new InvalidOperationException($"{Game.Nickname} has no clan.");

    /// <summary>Runs an action that must succeed.</summary>
    public void Do(Action<Block, FailBlock> action) => Ask<bool>((ok, fail) => action(() => ok(true), fail));

    /// <summary>Runs an action that must succeed, and answers its result.</summary>
    public T Ask<T>(Action<Block<T>, FailBlock> action)
    {
        var (results, failures) = Run(action);
        return failures is [var failure]
            ? throw new InvalidOperationException($"The action failed with {failure}.")
            : results[0];
    }

    /// <summary>Runs an action that must fail, and answers its code.</summary>
    public long Fails(Action<Block, FailBlock> action) =>
        Run<bool>((ok, fail) => action(() => ok(true), fail)).Failures is [var failure]
            ? failure.Code
            : throw new InvalidOperationException("The action succeeded.");

    /// <summary>Runs frames until no request is under way.</summary>
    public void Settle()
    {
        for (var quiet = 0; quiet < QuietFrames; quiet++)
        {
            var sent = App.Network.Requests.Count;
            Stage.Step();
            if (App.Network.Requests.Count != sent)
                quiet = -1;
        }
    }

    public Clan Found(string title, bool isPublic = true, double joinRequirement = 0)
    {
        var edit = new ClanEdit(Id)
        {
            Title = title,
            IsPublic = isPublic,
            JoinRequirement = joinRequirement,
            Country = Game.Country,
        };
        Do((ok, fail) => Core.CreateClanRequest(edit, ok, fail));
        return Clan;
    }

    /// <summary>This player's own, fresh copy of a clan.</summary>
    public Clan View(Clan clan) => Ask<Clan>((ok, fail) => Core.GetClan(new Clan(clan.Id), ok, fail));

    /// <summary>Joins, or applies to a clan that takes members by request.</summary>
    public void Join(Clan clan)
    {
        var viewed = View(clan);
        Do((ok, fail) => Core.JoinClan(viewed, ok, fail));
    }

    public void Leave() => Do(Core.LeaveClan);

    /// <summary>Validates the state, and so learns what the others did.</summary>
    public void Refresh() => Do(Core.Validate);

    public void Promote(ClanPlayer other) => Moderate(other.Id, Core.PromotePlayer);

    public void Demote(ClanPlayer other) => Moderate(other.Id, Core.DemotePlayer);

    public void Kick(ClanPlayer other) => Moderate(other.Id, Core.KickFromClan);

    public void Say(string message) => Ask<NetworkSuccessAnswer>((ok, fail) => Core.SendMessage(message, ok, fail));

    public List<FeedItem> Timeline(int page = 1) => Ask<List<FeedItem>>((ok, fail) => Core.GetTimeline(page, ok, fail));

    public void ReportScore(double score)
    {
        Game.Score = score;
        Do(Core.UpdateScore);
    }

    /// <summary>The name under which this player sees a member.</summary>
    public string NicknameOf(ClanUser user) => State.ProfileCache.GetCachedPlayer(user.Id).Nickname;

    /// <summary>How often a command such as "clan/view" was sent.</summary>
    public int Sent(string command) => App.Network.Requests.Count(address => IsCommand(address, command));

    /// <summary>From now on the command gets this "response" without reaching the server.</summary>
    public void Answer(string command, string response) => Answer(command, _ => response);

    /// <summary>The same, with a response chosen by the decoded form.</summary>
    public void Answer(string command, Func<string, string> respond) =>
        forged[command] = form => $$"""{"response": {{respond(form)}}}""";

    /// <summary>From now on the command fails with this code without reaching the server.</summary>
    public void Break(string command, long code = 500) => forged[command] = _ => $$"""{"error_code": {{code}}}""";

    /// <summary>Lets every command reach the server again.</summary>
    public void Mend() => forged.Clear();

    private static bool IsCommand(Uri? address, string command) =>
        address?.AbsolutePath.EndsWith($"/{command}", StringComparison.Ordinal) ?? false;

    private void Moderate(string playerId, Action<string, Block, FailBlock> command) =>
        Do((ok, fail) => command(playerId, ok, fail));

    private (List<T> Results, List<(long Code, string? Message)> Failures) Run<T>(Action<Block<T>, FailBlock> action)
    {
        List<T> results = [];
        List<(long, string?)> failures = [];
        Stage.Enter();
        action(results.Add, (code, message) => failures.Add((code, message)));
        Stage.RunUntil(() => results.Count + failures.Count > 0);
        Settle();
        return results.Count + failures.Count == 1
            ? (results, failures)
            : throw new InvalidOperationException("The action called back more than once.");
    }

    private HttpResponseMessage? Forge(HttpRequestMessage request)
    {
        if (forged.FirstOrDefault(entry => IsCommand(request.RequestUri, entry.Key)).Value is not { } respond)
            return null;
        var form = request.Content?.ReadAsStringAsync().GetAwaiter().GetResult() ?? "";
        return new HttpResponseMessage { Content = new StringContent(respond(Uri.UnescapeDataString(form))) };
    }
}

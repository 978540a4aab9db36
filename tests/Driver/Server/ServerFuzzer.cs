using System.Collections.Immutable;

namespace Radudi.Driver;

/// <summary>How many requests a run sent, how many were refused, and everything that went wrong.</summary>
public sealed record ServerRunReport(int Sent, int Refused, IReadOnlyList<string> Faults);

/// <summary>Sends a server malformed, unsigned and forged requests, the same ones for the same seed.</summary>
public sealed class ServerFuzzer
{
    // Signed nonsense that happens to be valid wears the world down, so it is built anew now and then.
    private const int RequestsPerWorld = 500;

    private static readonly ImmutableArray<string> NastyValues =
    [
        "", " ", "0", "1", "2", "-1", "007", "+1", "1.5", "1e300", "1e999", "NaN", "-Infinity", "2147483647",
        "9223372036854775807", "-9223372036854775808", "99999999999999999999", "null", "True", "[]", "{}", "{",
        """{"a":1,"a":2}""", """{"a":"\ud800"}""", """{"\ud800":1}""", """{"a":1e999}""", "'; DROP TABLE clans; --",
        "\" OR 1=1", "%", "$p0", "../../secrets.json", "a\0b", "💎💎💎", "\u202e\r\n",
        new('[', 200), new('x', 5000),
    ];

    private static readonly ImmutableArray<string> Queries =
    [
        "api/gettime?rand_key=", "geo?key=", "banners?x=", "sdk/archive?version=", "referrals/invite?from=",
        "referrals/player/get-link?player_id=", "nowhere?x=",
    ];

    private readonly ServerRig rig;
    private readonly Random random;

    private ServerFuzzer(ServerRig rig, int seed) => (this.rig, random) = (rig, new Random(seed));

    /// <summary>Looks for a failure of the server, an accepted forgery, or a refusal that changed anything.</summary>
    public static async Task<ServerRunReport> Run(int seed, int requests)
    {
        await using var rig = await ServerRig.Start();
        var fuzzer = new ServerFuzzer(rig, seed);
        var faults = new List<string>();
        var refused = 0;
        foreach (var round in Enumerable.Range(0, requests).Chunk(RequestsPerWorld))
        {
            var (samples, stranger) = await SampleRequests.Prepare(rig);
            foreach (var number in round)
            {
                var before = rig.Revision;
                var attack = fuzzer.Spoil(fuzzer.Pick(samples), stranger);
                var answer = await attack.Answer;
                if (answer.Refused) refused++;
                var fault = answer.Status >= 500 ? "failed"
                    : answer.Refused && rig.Revision != before ? "changed state although refused"
                    : !answer.Refused && attack.Forged ? "was accepted"
                    : null;
                if (fault is not null) faults.Add($"Request {number} {fault}: {attack.What}");
            }

            if (rig.CountBrokenClans() > 0) faults.Add($"A clan is broken after request {round[^1]}.");
        }

        return new ServerRunReport(requests, refused, [.. faults, .. rig.Logged]);
    }

    private Attack Spoil(RawRequest sample, RawPlayer stranger)
    {
        var client = rig.Client;
        var signed = client.Sign(sample);
        var needsKey = signed["key"].Length > 0;
        var field = Pick(sample.Fields);
        var forged = client.Sign(sample, stranger);
        return random.Next(10) switch
        {
            0 => Post(sample, needsKey),
            1 => Post(signed.With(("key", Pick(NastyValues))), needsKey),
            2 => Post(forged, forged["key"] != signed["key"]),
            3 => Post(client.Sign(sample.Without(field.Name))),
            4 => Post(signed with { Fields = signed.Fields.Add(field) }, forged: true),
            5 => Garbage(sample.Path),
            6 => Query(Pick(Queries) + Uri.EscapeDataString(Pick(NastyValues))),
            _ => Post(client.Sign(sample.With((field.Name, Pick(NastyValues))))),
        };
    }

    private Attack Post(RawRequest request, bool forged = false) => new($"{request}", rig.Client.Post(request), forged);

    private Attack Query(string address) => new(address, rig.Client.Get(address));

    private Attack Garbage(string path)
    {
        var bytes = new byte[random.Next(2000)];
        random.NextBytes(bytes);
        var method = Pick([HttpMethod.Post, HttpMethod.Post, HttpMethod.Get, HttpMethod.Put]);
        return new($"{method} of noise to {path}", rig.Client.Exchange(method, path, new ByteArrayContent(bytes)));
    }

    private T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A request on its way; a forged one must be refused.</summary>
    private sealed record Attack(string What, Task<RawAnswer> Answer, bool Forged = false);
}

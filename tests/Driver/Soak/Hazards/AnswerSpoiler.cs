using System.Collections.Concurrent;
using System.Net;

namespace Radudi.Driver;

/// <summary>Damages some of the server's answers on their way to the game.</summary>
public sealed class AnswerSpoiler
{
    /// <summary>A report counts the damaged answers of each command under this and the command's path.</summary>
    public const string CountPrefix = "spoiled ";

    private const int SpoilOneIn = 3;

    private readonly int seed;
    private readonly ConcurrentDictionary<string, Random> chances = [];
    private readonly ConcurrentQueue<(string Command, string How)> spoiled = [];

    public AnswerSpoiler(TestNetwork network, int seed)
    {
        this.seed = seed;
        network.Tamper = Spoil;
    }

    public IEnumerable<string> Spoiled => spoiled.Select(answer => answer.Command);

    public string Latest => string.Join("; ", spoiled.TakeLast(5));

    private async Task Spoil(HttpRequestMessage request, HttpResponseMessage answer)
    {
        var command = request.RequestUri?.AbsolutePath ?? "";
        var body = await answer.Content.ReadAsByteArrayAsync();

        // Requests overtake each other, so each command has a chance of its own to keep the run repeatable.
        var random = chances.GetOrAdd(command, _ => new Random(command.Aggregate(seed, (sum, c) => (sum * 31) + c)));
        lock (random)
        {
            if (random.OneIn(SpoilOneIn))
            {
                (body, var how) = Damage.Apply(body, random);
                if (random.OneIn(15))
                    answer.StatusCode = (HttpStatusCode)random.Pick(204, 302, 403, 404, 500, 503);
                spoiled.Enqueue((command, how));
            }
        }

        answer.Content = new ByteArrayContent(body);
    }
}

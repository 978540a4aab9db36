namespace Radudi.Bench;

/// <summary>One kind of seeded run, how many of them make the long form, and what to say of them.</summary>
internal sealed record Proof(string Name, int Runs, Func<int, SoakReport> Run, Func<Tally, string> Describe)
{
    public static IReadOnlyList<Proof> All { get; } =
    [
        new("monkey", 250, seed => Monkey.Run(seed, actions: 4000), tally => tally.List(
            Monkey.Actions, "launches checked", "absences checked", "event openings checked", "ways back checked")),
        new("answers", 48, seed => Monkey.Run(seed, actions: 3000, spoilAnswers: true), tally =>
            $"{tally.Family(AnswerSpoiler.CountPrefix, "damaged answers", "commands")}, {tally.List("server stopped")}"),
    ];
}

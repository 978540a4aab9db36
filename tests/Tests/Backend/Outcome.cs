namespace Radudi.Tests;

/// <summary>Runs one call of the back-end client to its end, and insists on exactly one callback.</summary>
internal sealed record Outcome<T>(T? Result, (long Code, string? Message)? Failure)
{
    public T Value => Result ?? throw new InvalidOperationException($"The call failed: {Failure}");

    public static Outcome<T> Of(TestStage stage, Action<Block<T>, FailBlock> call)
    {
        List<Outcome<T>> outcomes = [];
        stage.Enter();
        call(result => outcomes.Add(new(result, null)), (code, message) => outcomes.Add(new(default, (code, message))));
        stage.RunUntil(() => outcomes.Count > 0);
        stage.Run(0.1);
        return Assert.Single(outcomes);
    }
}

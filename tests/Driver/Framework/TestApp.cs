namespace Radudi.Driver;

/// <summary>A machine that runs the whole framework under a <see cref="BareGame"/>.</summary>
public sealed class TestApp(TestAppOptions? options = null) : TestMachine(options?.Server)
{
    /// <summary>What the next launch runs on.</summary>
    public TestAppOptions Options { get; set; } = options ?? new();

    public BareGame Game => (BareGame)Controller;

    protected override TestMachineOptions Setup => Options;

    /// <summary>A new machine whose game is launched.</summary>
    public static TestApp Start(TestAppOptions? options = null)
    {
        var app = new TestApp(options);
        app.Launch();
        return app;
    }

    public override void RunUntilLaunched() => Stage.RunUntil(() => Game.IsLaunched);

    protected override AppController CreateGame() => Options.Game();
}

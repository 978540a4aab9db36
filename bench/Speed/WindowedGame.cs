using System.Diagnostics;

namespace Radudi.Bench;

/// <summary>
/// A game on the manual clock whose frames go through the real loop into a real window, and are timed.
/// </summary>
internal sealed class WindowedGame : IDisposable
{
    private const int Crystals = 5000;

    private readonly GameLoop loop;

    private WindowedGame(TestGame game, SdlWindow window)
    {
        Game = game;
        loop = new GameLoop(game.Stage.Stage, window);
        game.Stage.RunFrame = RunFrame;
    }

    public TestGame Game { get; }

    /// <summary>How long each frame took, in milliseconds, since this was last cleared.</summary>
    public List<double> FrameTimes { get; } = new(capacity: 100_000);

    /// <summary>A late game: the largest board full of miners, with a wallet in the air at all times.</summary>
    /// <param name="wallets">Whether wallets fly all the time, rather than now and then.</param>
    public static WindowedGame StartLate(SdlWindow window, bool wallets = true)
    {
        var game = new WindowedGame(LateGame(wallets), window);
        game.Game.Run(1);
        game.ReturnToBoard();
        return game;
    }

    /// <inheritdoc cref="StartLate"/>
    public static TestGame LateGame(bool wallets = true)
    {
        var shipped = Config.FromJson(TestStage.ShippedContent.ReadText($"data/{Config.FileName}") ?? "");
        var last = shipped.Collections.Locations[^1];
        var cells = last.CellCount.Split('x').Select(int.Parse).Aggregate((rows, columns) => rows * columns);
        var top = (int)last.MaxLevelMiner - 2;
        return TestGame.Start(
            miners: [.. Enumerable.Range(top + 1 - cells, cells)],
            crystals: Crystals,
            location: shipped.Collections.Locations.Count - 1,
            balance: balance => balance
                .WithLocations(location => location with { ActiveCells = cells })
                .WithData(data => data with
                {
                    RadudiWallet = wallets ? data.RadudiWallet with { TimeAdd = 1, AddChance = 1 } : data.RadudiWallet,
                    RadudiWallet2 =
                        wallets ? data.RadudiWallet2 with { TimeAdd = 1, AddChance = 1 } : data.RadudiWallet2,
                    EventSettings = data.EventSettings with { FirstStart = 10_000_000 },
                }));
    }

    /// <summary>Presses Esc until nothing covers the board.</summary>
    public void ReturnToBoard(double frame = TestStage.FrameSeconds)
    {
        for (var presses = 0; IsBoardCovered(); presses++)
        {
            if (presses > 20)
                throw new InvalidOperationException("Esc does not lead back to the board.");
            Game.Stage.PressKey(Key.Escape);
            Game.Run(0.5, frame);
        }
    }

    /// <summary>
    /// Runs as the program does, with the music on: the clock follows the real one, and the loop sleeps between frames.
    /// </summary>
    public void RunInRealTime(TimeSpan span)
    {
        loop.StartSound();
        var (start, last) = (Stopwatch.GetTimestamp(), Stopwatch.GetTimestamp());
        while (Stopwatch.GetElapsedTime(start) < span)
        {
            var now = Stopwatch.GetTimestamp();
            Game.Clock.Advance(Stopwatch.GetElapsedTime(last, now));
            last = now;
            loop.HandleEvents();
            loop.RunFrame();
            loop.WaitForNextFrame();
        }
    }

    public void Dispose()
    {
        loop.Dispose();
        Game.Dispose();
    }

    private bool IsBoardCovered() =>
        Game.Screen is not GameScene screen || !Game.Stage.Stage.Input.Reaches(screen.Views.Spawner);

    private void RunFrame()
    {
        var start = Stopwatch.GetTimestamp();
        loop.HandleEvents();
        loop.RunFrame();
        if (FrameTimes.Count < FrameTimes.Capacity)
            FrameTimes.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}

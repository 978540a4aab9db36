/*
 * Times the frames and the processor use of a late game and sets them on a scorecard, mostly as
 * multiples of a floor, so that a verdict depends less on the machine. Measure first times the
 * bare frame, then takes one windowed game through the busiest board and on into a long chat. Two
 * further games follow, one played in real time for its processor use and one stepped without
 * drawing. The frame figures come from the window's FrameTimes, which has to be cleared after each
 * warm-up.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Radudi.Bench;

/// <summary>Measures the frames of the busiest board and of a long chat against the cheapest possible frame.</summary>
internal static class FrameCosts
{
    private const double WarmUpSeconds = 30;
    private const double MeasuredSeconds = 60;
    private const int Messages = 500;

    /// <summary>The busiest board, music on, may take this many times the window alone.</summary>
    private const double MostBusyFloors = 4.5;

    public static void Measure(Scorecard card, SdlWindow window, WindowFloor windowFloor)
    {
        var floor = MeasureFloor(window.Presenter);
        Scorecard.Note("floor of a frame: one opaque image, drawn and presented", $"{floor:F2} ms");
        using (var game = WindowedGame.StartLate(window))
        {
            // The board comes first, because the chat's measurement leaves the game in the clans.
            MeasureBoard(card, game, floor);
            MeasureChat(card, game, floor);
        }

        MeasureBusyBoardProcessor(card, window, windowFloor);
        MeasureStepping(card);
    }

    /// <summary>Measures the processor use of the busiest board with a booster, in turns with the floor.</summary>
    public static void MeasureBusyBoardProcessor(Scorecard card, SdlWindow window, WindowFloor floor)
    {
        using var game = StartBusyBoard(window);
        using var process = Process.GetCurrentProcess();
        var (share, floorShare) = floor.Compare(process, game.RunInRealTime);
        // Without the booster's music the share would lack part of its load, so the run stops
        // instead of reporting too low a figure.
        if (!GameMusic.Get.MainThemeX2.IsPlaying)
            throw new InvalidOperationException("The booster's music does not play.");

        card.Add(
            "processor use on the busiest board with a booster, music on",
            WindowFloor.Describe(share, floorShare),
            $"≤ {MostBusyFloors} × floor",
            share <= MostBusyFloors * floorShare);
    }

    /// <summary>Said once the busiest board runs in real time.</summary>
    public const string BusyLine = "The busiest board runs.";

    /// <summary>The busiest board with a booster, past its first seconds in real time.</summary>
    public static WindowedGame StartBusyBoard(SdlWindow window)
    {
        var game = WindowedGame.StartLate(window, wallets: false);
        InitBonus.Get.X2Booster.StartBonus();
        // These seconds are simulated and pass as fast as frames can be stepped; the three that
        // follow are real. The caller must dispose the game.
        game.Game.Run(WarmUpSeconds);
        game.RunInRealTime(TimeSpan.FromSeconds(3));
        return game;
    }

    /// <summary>
    /// The image is opaque and covers the whole surface, so a frame is one full copy without
    /// blending. The median of 3000 frames keeps a few slow ones, such as the first, from moving
    /// the floor.
    /// </summary>
    private static double MeasureFloor(IPresenter presenter)
    {
        using var bitmap = new SKBitmap(presenter.Size.Width, presenter.Size.Height, isOpaque: true);
        bitmap.Erase(SKColors.SteelBlue);
        using var image = SKImage.FromBitmap(bitmap);
        List<double> times = [];
        for (var frame = 0; frame < 3000; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            presenter.Surface.Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            presenter.Present([SKRectI.Create(presenter.Size)]);
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return Percentile(times, 50);
    }

    private static void MeasureBoard(Scorecard card, WindowedGame window, double floor)
    {
        var game = window.Game;
        InitBonus.Get.X2Booster.StartBonus();
        game.Run(WarmUpSeconds);
        window.FrameTimes.Clear();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.Run(MeasuredSeconds);
        // Counts this thread's allocations only, and rounds down: 2,500,000 bytes over 3600 frames
        // give 694.
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / window.FrameTimes.Count;
        // One empty, inactive or hidden cell, an unscaled currency or a missing wallet means a
        // lighter board, whose figures must not reach the card.
        if (!game.Board.Cells.All(cell => cell is { IsActive: true, Level: not null, IsShown: true })
            || MoneyController.Get.ScaleCurrency <= 1 || game.Stage.FindOrNull<Wallet>() is null)
        {
            throw new InvalidOperationException("The board was not at its busiest.");
        }

        AddFrame(card, "busiest board, median frame", Percentile(window.FrameTimes, 50), floor, 4);
        AddFrame(card, "busiest board, 99th percentile", Percentile(window.FrameTimes, 99), floor, 8);
        card.Add("busiest board, allocation", $"{bytes} B a frame", "≤ 1024 B", bytes <= 1024);
    }

    private static void MeasureChat(Scorecard card, WindowedGame window, double floor)
    {
        var game = window.Game;
        new ScreenTour(window).EnterClan();
        FillChat(game).GetAwaiter().GetResult();
        game.Stage.PressKey(Key.F5);
        game.Calm();

        var chat = game.Stage.Find<MessageList>();
        var scroll = game.Stage.Find<ScrollView>(chat.IsWithin);
        // Each jump to the end leaves 0.2 simulated seconds for further rows to arrive. The page
        // counter bounds the tries, so a list that stops growing early still ends the loop.
        for (var page = 0; page < Messages && chat.Children.Count < Messages; page++)
        {
            scroll.Offset = scroll.MaxOffset;
            game.Run(0.2);
        }

        window.FrameTimes.Clear();
        while (scroll.Offset.Y > 0)
        {
            game.Stage.Wheel(scroll, -1);
            game.Run(0.05);
        }

        AddFrame(
            card, $"chat of {chat.Children.Count} rows scrolling, median", Percentile(window.FrameTimes, 50), floor, 8);
    }

    private static async Task FillChat(TestGame game)
    {
        var clan = game.Feature<ClansFeature>().Core.State.Clan?.Id ?? "";
        using var client = new RawClient(() => game.Server.Address.OriginalString, game.Server.Folder.Path);
        RawPlayer[] players = [await client.NewPlayer(), await client.NewPlayer()];
        foreach (var player in players)
            await player.Join(clan);
        for (var number = 0; number < Messages; number++)
        {
            // Texts run from one to five phrases, and the speaker changes after every three
            // messages. Message 7 has 1 + 2 = 3 phrases and, as 7 / 3 % 2 is 0, comes from the
            // first player.
            var chatter = string.Concat(Enumerable.Repeat("merge the racks first, ", 1 + (number % 5)));
            await players[number / 3 % 2].Say($"{number}: {chatter}then sell 🙂");
        }
    }

    private static void MeasureStepping(Scorecard card)
    {
        const double Seconds = 240;
        using var game = WindowedGame.LateGame();
        InitBonus.Get.X2Booster.StartBonus();
        game.Run(WarmUpSeconds);
        var start = Stopwatch.GetTimestamp();
        game.Run(Seconds);
        // Simulated over real seconds: 240 stepped in 2 give 120 ×, and the limit allows 2.4.
        var factor = Seconds / Stopwatch.GetElapsedTime(start).TotalSeconds;
        card.Add("busiest board without drawing", $"{factor:F0} × real time", "≥ 100 ×", factor >= 100);
    }

    private static void AddFrame(Scorecard card, string measure, double milliseconds, double floor, int floors) =>
        card.Add(
            measure,
            $"{milliseconds:F2} ms, {milliseconds / floor:F1} × floor",
            $"≤ {floors} × floor",
            milliseconds <= floors * floor);

    /// <summary>
    /// Picks one sorted value without interpolating: 3000 times at 50 per cent give index 1500. An
    /// empty list, or a percent of 100, would put the index past the end.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt(times.Count * percent / 100);
}

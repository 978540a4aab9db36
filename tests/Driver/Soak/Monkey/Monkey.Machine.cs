/*
 * The moves that change what surrounds the game: its clock, pauses, launches, neighbours, disk and
 * network. Pauses and clock changes pass through ledger.CheckAbsence, which compares the holdings
 * before and after. A restart is End followed by Launch, and Launch runs frames until the game is
 * up before ledger.CheckLaunch compares it with the last save. CutNetwork's effects last until
 * MendNetwork, which a slow launch also calls.
 */
namespace Radudi.Driver;

// What happens to the machine and the server: time, pauses, restarts and the network.
public sealed partial class Monkey
{
    private const double LaunchFrame = 0.3;
    /// <summary>
    /// With frames of 0.3 s this gives start-up 120 s, and the network is mended after 100 frames,
    /// or 30 s.
    /// </summary>
    private const int LaunchFrames = 400;
    private const int SetClockEvery = 100;

    /// <summary>
    /// Each step is added to the present skew. A full round leaves the clock 23 hours ahead, since
    /// the two long steps cancel out.
    /// </summary>
    private static readonly TimeSpan[] ClockSteps =
        [TimeSpan.FromHours(-1), TimeSpan.FromDays(1), TimeSpan.FromDays(-4000), TimeSpan.FromDays(4000)];

    private int clockStepsMade;

    /// <summary>
    /// Draws a new span at each reading, so a caller that needs it twice has to keep it.
    /// </summary>
    private TimeSpan SomeTime => random.SpanUpTo(TimeSpan.FromDays(random.OneIn(20) ? 60 : 2));

    private void Wait()
    {
        var seconds = random.SpanUpTo(TimeSpan.FromSeconds(40)).TotalSeconds;
        report.Step("wait", seconds);
        // Long waits take bigger frames: 40 s pass in frames of 4 s, while anything up to 2.5 s
        // uses 0.25 s.
        Frames(seconds, frame: Math.Max(0.25, seconds / 10));
    }

    private void Pause()
    {
        var (span, sleeps) = (SomeTime, random.OneIn(3));
        report.Step("pause", $"{span}{(sleeps ? " asleep" : "")}");
        ledger.CheckAbsence(() =>
        {
            // Asleep, the game gets no notice before the time passes, only the resume after it.
            if (!sleeps)
                Screen.Stage.Pause();
            game.Clock.Advance(span);
            Screen.Stage.Resume();
            Frame();
        });
    }

    /// <summary>
    /// The factor is -1, 0 or 1, and the result replaces the skew instead of adding to it, so 0
    /// puts the clock right.
    /// </summary>
    private void JumpClock() =>
        SetClock(random.SpanUpTo(TimeSpan.FromDays(random.OneIn(8) ? 4000 : 1)) * random.Next(-1, 2));

    // Whatever the chance brings, a run that sets the clock sets it back a little, forward, back by years and on again.
    private void SetClockInTurn() => SetClock(game.Clock.Skew + ClockSteps[clockStepsMade++ % ClockSteps.Length]);

    private void SetClock(TimeSpan skew)
    {
        var step = skew < game.Clock.Skew ? ClockSetBack : skew > game.Clock.Skew ? ClockSetForward : "clock left";
        // Set before CheckAbsence takes its first reading, so the jump itself is not part of the
        // absence, only the second after it. The comparison above needs the old skew.
        game.Clock.Skew = skew;
        time.NoteJump();
        report.Step(step, skew);
        ledger.CheckAbsence(() => Frame(1));
    }

    private void Restart()
    {
        if (random.OneIn(4))
        {
            report.Step("minimise");
            Screen.Stage.Pause();
            game.Clock.Advance(SomeTime);
        }

        End();
        // This launch gets at most 19 frames and skips the ledger's check, which only Launch
        // makes.
        if (random.OneIn(4))
        {
            report.Step("launch broken off");
            game.Open();
            Screen.Run(LaunchFrame * random.Next(20), LaunchFrame);
            End();
        }

        Launch();
    }

    private void End()
    {
        var (crashes, reboots, away) = (random.OneIn(2), random.OneIn(5), SomeTime);
        report.Step(crashes ? "crash" : "quit", $"for {away}{(reboots ? " with a reboot" : "")}");
        if (crashes)
            game.Crash();
        else
            game.Quit();
        // The time away is split so that a reboot falls in its middle: of two hours, one passes
        // before it and one after.
        game.Clock.Advance(away / 2);
        if (reboots)
            game.Clock.Reboot();
        game.Clock.Advance(away / 2);
    }

    private void Launch()
    {
        Open();
        for (var frames = 0; !game.Game.IsLaunched; frames++)
        {
            SoakFault.ThrowUnless(frames < LaunchFrames, () => $"Start-up does not end. Shown: {Screen.ShownTexts}");
            if (frames == LaunchFrames / 4)
                MendNetwork();
            // Nothing else would answer an alert during start-up, so a button is clicked here.
            if (VTGC.Features.Alerts()?.CurrentAlert is not null && aim.Next<Button>() is { } button)
            {
                ScreenSurvey.Take(Screen.Stage, report);
                Click(button);
            }

            Screen.Step(LaunchFrame);
            // The frame count runs on across reopenings, so a game that keeps quitting also
            // reaches the limit.
            if (Screen.Stage.HasQuit)
                Open();
        }

        Frames(0.2, 0.05);
        ledger.CheckLaunch();
        ScreenSurvey.Take(Screen.Stage, report);
    }

    private void Open()
    {
        game.Open();
        // Changed only after the game has opened, so a launch link set beforehand serves this
        // launch and not the next one.
        game.Options = game.Options with { Seed = random.Next(), LaunchLink = null };
    }

    private void LetNeighboursAct()
    {
        report.Step("neighbours");
        if (game.Server.IsRunning)
            Neighbours?.Act(game.Game.Players.Player.Id ?? "", VTGC.Features.Clans()?.Core?.State.Clan?.Id);
    }

    private void FillOrFreeDisk()
    {
        if (Disk is null)
            return;

        // Zero stands twice, so two fills in five leave no page spare.
        var sparePages = random.Pick(0, 0, 1, 2, 3);
        report.Step(Disk.IsFull ? "disk freed" : "disk filled", Disk.IsFull ? null : $"but for {sparePages} pages");
        if (Disk.IsFull)
            Disk.Free();
        else
            Disk.Fill(sparePages);
    }

    private void CutNetwork()
    {
        // Without a spoiler only the network is cut, and the server keeps running.
        if (Spoiler is not null && random.OneIn(2))
        {
            report.Step("server stopped");
            game.Server.Stop();
        }
        else
        {
            report.Step("network cut");
            game.Network.IsReachable = false;
        }
    }

    private void MendNetwork()
    {
        // Both kinds of cut may be in force at once, so both are undone.
        game.Network.IsReachable = true;
        if (!game.Server.IsRunning)
            game.Server.Resume();
    }
}

/*
 * Plays a seeded random session on a real game and its own test server, with a ledger checking the
 * state around each move. Run builds the server, neighbours, disk and game; Play then launches the
 * game and sends each action through Take, which runs one move and a frame inside the ledger's
 * step check. Surveys, drawings and the way back to the board come at fixed intervals. An
 * exception ends the run and goes into the report with a screenshot. The moves, neighbours and
 * operator files draw from one Random, so an added or removed draw changes what follows for a
 * seed.
 */
namespace Radudi.Driver;

/// <summary>What else goes wrong while the monkey plays.</summary>
public enum Hazard
{
    None,

    /// <summary>The server's answers are damaged on the way, and the server stops now and then.</summary>
    Answers,

    /// <summary>The disk is full for half of the time. It needs a <see cref="SmallDisk"/>.</summary>
    Disk,

    /// <summary>The server's clock jumps along with the machine's, as that of the built-in server does.</summary>
    Clock,
}

/// <summary>Plays the real game at random, and checks as it goes that nothing is lost, doubled or stuck.</summary>
public sealed partial class Monkey
{
    public const string Actions = "actions";
    public const string ClockSetBack = "clock set back";
    public const string ClockSetForward = "clock set forward";

    private const int SurveyEvery = 8;
    private const int DrawEvery = 400;
    private const int BoardCheckEvery = 500;

    private readonly TestGame game;
    private readonly Random random;
    private readonly SoakReport report;
    private readonly TimeBook time;
    private readonly Ledger ledger;
    private readonly Aim aim;
    /// <summary>
    /// The weights are relative and add up to 2243, so ClickButton gets about 45% of the draws and
    /// CutNetwork about one in 1100. A new entry makes the others rarer.
    /// </summary>
    private readonly (int Weight, Action Choice)[] moves;
    private readonly bool setsClock;

    private Monkey(TestGame game, Random random, SoakReport report, Hazard hazard = Hazard.None)
    {
        (this.game, this.random, this.report) = (game, random, report);
        setsClock = hazard == Hazard.Clock;
        // Run gives the server the skewed clock under the same hazard. The two must agree, as the
        // book then accepts time from forward jumps as due.
        time = new TimeBook(game.Clock, serverIsSkewed: hazard == Hazard.Clock);
        ledger = new Ledger(game, time, report);
        aim = new Aim(random);
        moves =
        [
            (1000, ClickButton), (300, ClickAnything), (60, ClickBlindly), (40, ClickInHaste), (30, CatchWallet),
            (300, DragMiner), (80, DragAnything), (25, HoldPointer), (100, TurnWheel),
            (70, PressKey), (100, TypeText), (80, Wait),
            (16, Pause), (8, JumpClock), (4, Restart), (20, LetNeighboursAct), (2, CutNetwork),
            (8, FillOrFreeDisk),
        ];
    }

    private TestStage Screen => game.Stage;

    private InputRouter Input => Screen.Stage.Input;

    private Neighbours? Neighbours { get; init; }

    private AnswerSpoiler? Spoiler { get; init; }

    private SmallDisk? Disk { get; init; }

    public static SoakReport Run(int seed, int actions, Hazard hazard = Hazard.None) => SoakReport.Of(
        $"{(hazard == Hazard.None ? "monkey" : $"{hazard}".ToLowerInvariant())} {seed}", report =>
    {
        var random = new Random(seed);
        // Seeds 0, 1 and 2 begin at New, Middle and Last, and seed 3 at New again, so three seeds
        // in a row cover each start.
        var progress = (Progress)(seed % Enum.GetValues<Progress>().Length);
        var country = random.OneIn(4) ? "DE" : "US";
        using var server = new TestServer(options => options with
        {
            Country = country,
            Time = hazard == Hazard.Clock && options.Time is ManualClock clock ? clock.Skewed : options.Time,
        });
        OperatorFiles.Write(server, random);
        // The using variables are disposed in reverse order, so the game goes before the disk, the
        // neighbours and, last, the server they talk to.
        using var neighbours = new Neighbours(server, random);
        using var disk = hazard == Hazard.Disk ? new SmallDisk() : null;
        using var game = new TestGame(new()
        {
            Server = server,
            LaunchLink = new Uri($"radudi://open?code={OperatorFiles.Code}"),
            Save = saves => StartingSave.Fill(saves, progress, new Random(seed)),
        });
        // The folder is known only once the game is built, and the disk must hold it before Play
        // launches the game.
        disk?.TakeIn(game.Folder.Path);
        var spoiler = hazard == Hazard.Answers ? new AnswerSpoiler(game.Network, seed) : null;
        try
        {
            new Monkey(game, random, report, hazard) { Neighbours = neighbours, Spoiler = spoiler, Disk = disk }
                .Play(actions);
        }
        catch (Exception error)
        {
            // Names the last damaged answer just before the failure, so that the report shows what
            // the game had been fed.
            if (spoiler is not null)
                report.Step("after the answers", spoiler.Latest);
            // The error is recorded and not thrown on, so the counts below are added for failed
            // runs too.
            report.Fail(error);
            game.Stage.Screenshot(report.Name);
        }

        foreach (var command in spoiler?.Spoiled ?? [])
            report.Count(AnswerSpoiler.CountPrefix + command);
    });

    /// <summary>Launches a game that another run has prepared, and plays it.</summary>
    internal static void PlayOn(TestGame game, Random random, SoakReport report, int actions) =>
        new Monkey(game, random, report).Play(actions);

    private void Play(int actions)
    {
        if (random.OneIn(4))
            FillOrFreeDisk();
        Launch();
        for (var action = 1; action <= actions; action++)
        {
            report.Count(Actions);
            // In a clock run, each action whose number divides by SetClockEvery sets the clock,
            // and no move is drawn for it.
            Take(setsClock && action % SetClockEvery == 0 ? SetClockInTurn : random.Weighted(moves));
            if (action % SurveyEvery == 0)
                ScreenSurvey.Take(Screen.Stage, report);
            if (action % DrawEvery == 0)
                Draw();
            // The last action is checked even off the interval: 1200 actions are checked after
            // 500, 1000 and 1200.
            if (action % BoardCheckEvery == 0 || action == actions)
                CheckWayToBoard();
        }
    }

    private void Take(Action move)
    {
        ledger.CheckStep(
            () =>
            {
                move();
                Frame(random.Pick(TestStage.FrameSeconds, 0.05, 0.15, 0.4));
                // A move may have closed the game. Launching again inside the step lets the ledger
                // compare what was owned before the exit with what came back.
                if (Screen.Stage.HasQuit)
                {
                    report.Step("launch after exit");
                    Launch();
                }
            },
            settle: () => Frames(0.5, 0.1));
    }

    /// <summary>
    /// Steps the stage and then lets the ledger look, so that a fault is caught in the frame where
    /// it appears. Moves should pass time through here and not step the stage directly.
    /// </summary>
    private void Frame(double seconds = TestStage.FrameSeconds)
    {
        Screen.Step(seconds);
        ledger.CheckFrame();
    }

    private void Frames(double seconds, double frame)
    {
        // Runs whole frames until the time is used up: 0.5 s in frames of 0.25 s makes two. The
        // frame must be longer than zero, or the loop would not end.
        for (; seconds > 0; seconds -= frame)
            Frame(frame);
    }

    private void Draw()
    {
        using var camera = new Camera(Screen.Stage, 135, 240);
        camera.Draw();
        report.Count("frames drawn");
    }
}

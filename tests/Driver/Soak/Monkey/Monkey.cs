namespace Radudi.Driver;

/// <summary>Plays the real game at random, and checks as it goes that nothing is lost, doubled or stuck.</summary>
public sealed partial class Monkey
{
    public const string Actions = "actions";

    private const int SurveyEvery = 8;
    private const int DrawEvery = 400;
    private const int BoardCheckEvery = 500;

    private readonly TestGame game;
    private readonly Random random;
    private readonly SoakReport report;
    private readonly Neighbours neighbours;
    private readonly Ledger ledger;
    private readonly Aim aim;
    private readonly (int Weight, Action Choice)[] moves;

    private Monkey(TestGame game, Random random, SoakReport report, Neighbours neighbours)
    {
        (this.game, this.random, this.report, this.neighbours) = (game, random, report, neighbours);
        ledger = new Ledger(game, report);
        aim = new Aim(random);
        moves =
        [
            (1000, ClickButton), (300, ClickAnything), (60, ClickBlindly), (40, ClickInHaste),
            (300, DragMiner), (80, DragAnything), (25, HoldPointer), (100, TurnWheel),
            (70, PressKey), (100, TypeText), (80, Wait),
            (16, Pause), (8, JumpClock), (4, Restart), (12, LetNeighboursAct), (2, CutNetwork),
        ];
    }

    private TestStage Screen => game.Stage;

    private InputRouter Input => Screen.Stage.Input;

    /// <param name="spoilAnswers">Whether the server's answers are damaged on the way, and the server stops.</param>
    public static SoakReport Run(int seed, int actions, bool spoilAnswers = false)
    {
        var progress = (Progress)(seed % Enum.GetValues<Progress>().Length);
        return SoakReport.Of($"{(spoilAnswers ? "answers" : "monkey")} {seed}", report =>
        {
            var random = new Random(seed);
            var country = random.OneIn(4) ? "DE" : "US";
            using var server = new TestServer(options => options with { Country = country });
            OperatorFiles.Write(server, random);
            using var neighbours = new Neighbours(server, random);
            using var game = new TestGame(new()
            {
                Server = server,
                Seed = seed,
                Save = saves => StartingSave.Fill(saves, progress, new Random(seed)),
            });
            var monkey = new Monkey(game, random, report, neighbours);
            if (spoilAnswers)
                monkey.spoiler = new AnswerSpoiler(game.Network, seed);
            try
            {
                monkey.Play(actions);
            }
            catch (Exception error)
            {
                if (monkey.spoiler is { } spoiler)
                    report.Step("after the answers", spoiler.Latest);
                report.Fail(error);
                game.Stage.Screenshot($"fault-{seed}");
            }

            foreach (var command in monkey.spoiler?.Spoiled ?? [])
                report.Count(AnswerSpoiler.CountPrefix + command);
        });
    }

    private void Play(int actions)
    {
        Launch();
        for (var action = 1; action <= actions; action++)
        {
            report.Count(Actions);
            Take(random.Weighted(moves));
            if (action % SurveyEvery == 0)
                ScreenSurvey.Take(Screen.Stage, report);
            if (action % DrawEvery == 0)
                Draw();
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
                if (Screen.Stage.HasQuit)
                {
                    report.Step("launch after exit");
                    Launch();
                }
            },
            settle: () => Frames(0.5, 0.1));
    }

    private void Frame(double seconds = TestStage.FrameSeconds)
    {
        Screen.Step(seconds);
        ledger.CheckFrame();
    }

    private void Frames(double seconds, double frame)
    {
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

namespace Radudi.Driver;

/// <summary>A machine that runs the real game, played through the pointer and the clock.</summary>
public sealed partial class TestGame(TestGameOptions? options = null) : TestMachine(options?.Server)
{
    /// <summary>The board and the bonuses take a few frames to come back.</summary>
    private const double RestoreSeconds = 0.2;

    /// <summary>What the next launch runs on.</summary>
    public TestGameOptions Options { get; set; } = options ?? new();

    public InitCore Game => (InitCore)Controller;

    public BigInteger Money => Entered(() => MoneyController.Get.DirectValue);

    public BigInteger Crystals => Entered(() => CrystalController.Get.DirectValue);

    public BigInteger AltCoins => Entered(() => AltCoinController.Get.DirectValue);

    /// <summary>What the counters show of the money: rewards still on their way are not yet among it.</summary>
    public BigInteger ShownMoney => Entered(() => MoneyController.Get.ShownValue);

    /// <summary>What the counters show of the crystals: rewards still on their way are not yet among them.</summary>
    public BigInteger ShownCrystals => Entered(() => CrystalController.Get.ShownValue);

    /// <summary>The crystals in the file, as a crash now would find them.</summary>
    public BigInteger SavedCrystals =>
        PBigInteger.TryParse(SaveOnDisk.Section(Folder.Path)?[S.Crystals]?.GetValue<string>(), out var saved)
            ? saved.Value
            : throw new InvalidOperationException("The file holds no crystals.");

    public Config Balance => Entered(() => P.Get.Config);

    /// <summary>The live save section.</summary>
    public Saves Saves => Entered(() => Saves.Get);

    protected override TestMachineOptions Setup => Options;

    /// <summary>
    /// A new machine whose game is launched from a prepared save. All levels and numbers count from 0.
    /// </summary>
    /// <param name="miners">The level in each cell of the main board; -1 leaves a cell empty.</param>
    /// <param name="record">The highest level reached; by default the highest of <paramref name="miners"/>.</param>
    /// <param name="save">Puts any other keys.</param>
    /// <param name="balance">Changes the shipped balance, for instance with <see cref="BalanceChanges"/>.</param>
    /// <param name="server">A server, and with it a clock, to share with other players.</param>
    public static TestGame Start(
        int[]? miners = null,
        BigInteger? money = null,
        long? crystals = null,
        int? location = null,
        int? record = null,
        Action<Saves>? save = null,
        Func<Config, Config>? balance = null,
        TestServer? server = null,
        int seed = 1) =>
        Start(new TestGameOptions
        {
            Server = server,
            Seed = seed,
            Balance = balance ?? (shipped => shipped),
            Save = saves =>
            {
                if (miners is not null)
                    saves.PutObject(S.Cell, Cells(miners));
                if (money is { } amount)
                    MoneyController.Get.Add(amount);
                if (crystals is { } count)
                    CrystalController.Get.Add(count);
                saves.PutInt(S.Location, location ?? 0);
                saves.PutInt(S.MaxLevel, record ?? miners?.Append(0).Max() ?? 0);
                save?.Invoke(saves);
            },
        });

    public static TestGame Start(TestGameOptions options)
    {
        var game = new TestGame(options);
        game.Launch();
        return game;
    }

    /// <summary>A saved board with a miner of each level, cell by cell; -1 leaves a cell empty.</summary>
    public static JsonArray Cells(params int[] miners) =>
    [
        .. miners.Index().Where(cell => cell.Item >= 0).Select(cell => new JsonObject
        {
            ["num"] = cell.Index,
            ["is_box_add"] = false,
            ["miner_level"] = cell.Item,
            ["box_type"] = 1,
            ["level_add_from_box"] = 0,
        }),
    ];

    public override void RunUntilLaunched()
    {
        Stage.RunUntil(() => Game.IsLaunched);
        Stage.Run(RestoreSeconds);
    }

    public void Run(double seconds, double frame = TestStage.FrameSeconds) => Stage.Run(seconds, frame);

    public void Click(string nameOrText) => Stage.Click(nameOrText);

    public bool Shows(string textOrKey) => Stage.Shows(textOrKey);

    /// <summary>Counts the icons that fly to the crystal counter under a node from now on.</summary>
    public Func<int> CrystalArrivals(Node under)
    {
        var counter = under.FindAll<CurrencyDropItemReceiver>()
            .Single(receiver => receiver.TypeEquals(new CurrencyDropItemData(CrystalController.Get, default)));
        var arrived = 0;
        counter.OnItemDelivered += () => arrived++;
        return () => arrived;
    }

    /// <summary>Whether a scene is open or on its way.</summary>
    public bool IsOpen(string scene) => Entered(() => SceneSwitcher.Get.IsSceneAdded(scene));

    /// <summary>Runs until a scene is up and has finished popping in.</summary>
    public void AwaitScene(string scene)
    {
        Stage.RunUntil(() => SceneSwitcher.Get.IsLoadScene(scene));
        Stage.Run(0.3);
    }

    /// <summary>Ends the run without pause or quit, and launches again from whatever the file holds.</summary>
    public void CrashAndRestart(TimeSpan away = default)
    {
        Crash();
        Clock.Advance(away);
        Launch();
    }

    protected override AppController CreateGame() => new PreparedGame(Options);

    private T Entered<T>(Func<T> read)
    {
        Stage.Enter();
        return read();
    }

    private sealed class PreparedGame(TestGameOptions options) : InitCore
    {
        protected override void InitGame(Block<IGameAdapter> onSuccess, FailBlock onFail)
        {
            Saves.Get.Init();
            if (!Saves.Get.Has(S.FirstStartTime))
                options.Save?.Invoke(Saves.Get);
            base.InitGame(onSuccess, onFail);
        }

        protected override Config ReadBalance() => options.Balance(base.ReadBalance());
    }
}

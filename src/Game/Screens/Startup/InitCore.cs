using System.Text.Json;

namespace Radudi.Game.Screens;

/// <summary>The game's start-up controller: it loads the save and the balance, and launches the main screen.</summary>
public partial class InitCore : AppController
{
    /// <summary>What the log says once the board can be played.</summary>
    public const string LaunchedLine = "The game is launched.";

    private const float LaunchDelay = 2;

    private Node? loader;
    private Config? balance;
    private GamePlayersManager? playersManager;

    public GamePlayersManager Players =>
        playersManager ?? throw new InvalidOperationException("Start-up has not loaded the player yet.");

    /// <summary>Puts the framework and the game on the current stage.</summary>
    public static void Boot() => FirstScene.Create(new InitCore());

    private static FrameworkFeatures Features => GameRun.Current.Features;

    /// <summary>
    /// Gets the parsers' slow first uses over with on other threads, while the window opens: the loading screen's
    /// pictures, the settings and the shipped balance. What it reads is read again when it is needed.
    /// </summary>
    public static void WarmUp(ContentFolder content) => Parallel.Invoke(
        () => LoadingScreenTemplate.Prepare(content),
        () =>
        {
            try
            {
                GCConfig.Load(content);
                if (content.ReadText($"data/{Config.FileName}") is { } balance)
                    Config.FromJson(balance);
            }
            catch (Exception error) when (error is JsonException or IOException)
            {
                // Start-up reads them again, and says what is wrong.
            }
        });

    protected override FrameworkRun CreateRun(Stage stage, GCBehaviour root) => new GameRun(stage, root);

    protected override void OnAttached()
    {
        base.OnAttached();
        Stage.Platform.Notifications.CancelAll();
        GameScenes.Register(Stage.Scenes);
        loader = LoadingScreenTemplate.Build();
        Stage[Layer.Main].Add(loader);
        GameSaveCheck.Register(Features.Save, CheckedBalance);
    }

    protected override void InitGame(Block<IGameAdapter> onSuccess, FailBlock onFail)
    {
        Saves.Get.Init();
        if (!Saves.Get.Has(S.FirstStartTime))
            Saves.Get.PutLong(S.FirstStartTime, TimeModule.ActualTime);

        try
        {
            P.Get.Config = balance ??= ReadBalance();
        }
        catch (JsonException error)
        {
            onFail(DelegateUtils.CommonError, error.Message);
            return;
        }

        RestoreProgress();
        GameMessage.Subscribe(this, MessageID.OpenClans, OnOpenClans);
        ShopUtil.Get.Init([.. P.Get.Config.Collections.ShopItemsModel.Select(row => new ShoppingItem(row))]);
        playersManager = new GamePlayersManager();
        playersManager.OnIdentityChanged += OnIdentityChanged;
        VTGC.Features.GameServer()?.Inject(playersManager);
        ValidateLocalPlayer(onSuccess);
    }

    /// <exception cref="JsonException">The file is damaged, or lacks a table that the board needs.</exception>
    protected virtual Config ReadBalance()
    {
        var config = Config.FromJson(FrameworkFeatures.Required(Features.YAXUFiles).TextByName(Config.FileName));
        return config.IsPlayable ? config : throw new JsonException("The balance lacks miners, locations or levels.");
    }

    protected override void LaunchGame()
    {
        Features.DropItemSystem?.System?.Node.AddComponent(new CurrencyDropItemViewBuilder());
        var scene = SceneSwitcher.Get.AddSceneAdditive(GameScene.Name, isActive: true, isAsync: true);
        if (scene?.AsyncOperation is { } load)
            Run(SceneSwitcher.WaitLoadScene(load, OnMainSceneLoaded));
    }

    // The boards hear of the pause after this, so the notifications that they schedule are kept.
    protected override void AppPaused()
    {
        Stage.Platform.Notifications.CancelAll();
        NotifyOfBoosterEnd(InitBonus.Get.X2Booster.WhatTimeWork());
    }

    // A player whom the server did not create at start-up is asked for again on the way back, as the next start would.
    protected override void AppResumed()
    {
        Stage.Platform.Notifications.CancelAll();
        Players.CreateIfMissing();
    }

    protected override void AppQuitting() => Players.Save();

    // The save is loaded before the game reads its balance, and checked against the same one.
    private Config? CheckedBalance()
    {
        try
        {
            return balance ??= ReadBalance();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            // The game does not start without it, and says so when it reads it for itself.
            return null;
        }
    }

    // The balance may have shrunk since the save was written, and a number without a row would break every start.
    private static void RestoreProgress()
    {
        var (state, saves, tables) = (P.Get, Saves.Get, P.Get.Config.Collections);
        state.LevelPlayer = Math.Max(0, saves.GetInt(S.LevelPlayer));
        state.NumLocation = Math.Clamp(saves.GetInt(S.Location), 0, tables.Locations.Count - 1);
        saves.PutInt(S.Location, state.NumLocation);
        state.AltCoinId = saves.GetInt(S.AltCoinId) is var coin && coin <= tables.AltCoins.Count ? coin : 0;
        state.FirstStartTime = saves.GetLong(S.FirstStartTime, TimeModule.ActualTime);
        state.PlayerCreatedTime = saves.GetLong(S.PlayerCreatedTime, TimeModule.TotalTime);
    }

    private static void OnBonusDataCome(JsonNode? node)
    {
        var text = node.Get("add").TextOrNull("crystals");
        if (!long.TryParse(text, CultureInfo.InvariantCulture, out var crystals) || crystals <= 0)
            return;

        ReceiveCrystals(crystals);
        if (VTGC.Features.Alerts() is not { } alerts)
            return;

        // The counter shows the gift once it flies there from the alert.
        var flight = RewardFlight.Hold(CrystalController.Get, crystals);
        alerts.AddAlert(new BonusAlert(new(crystals), flight.Launch));
    }

    // The server gives these only once, so they go into the file at once.
    private static void ReceiveCrystals(BigInteger crystals)
    {
        CrystalController.Get.Add(crystals);
        Saves.Get.SaveNow();
    }

    private void ValidateLocalPlayer(Block<IGameAdapter> onSuccess) => Players.ValidatePlayer(
        () => After(LaunchDelay, () => onSuccess(this)),
        (code, message) =>
        {
            Stage.Log.Warning($"GameFullInitialize error. Code - \"{code}\"; Message - \"{message}\"");
            ShowErrorAlert(() => ValidateLocalPlayer(onSuccess));
        });

    private void OnMainSceneLoaded()
    {
        loader?.Destroy();
        MarkLaunched();
        After(Wait.Frame, () => Stage.Log.Info(LaunchedLine));
        VTGC.Features.YAXU()?.SubscribeForBonusData(OnBonusDataCome);
        GameMusic.Get.Init();
        GameMusic.Get.PlayMainTheme();
    }

    // Before the launch, everything takes the identity when it connects to the game.
    private void OnIdentityChanged()
    {
        if (!IsInitialized)
            return;
        ReportPlayerId(this);
        Features.Clans?.Core.IdentityChanged();
    }

    private void OnOpenClans()
    {
        Players.CreateIfMissing();
        OpenClans();
        Players.Save();
    }

    private void NotifyOfBoosterEnd(long secondsLeft)
    {
        if (secondsLeft < 1)
            return;

        Stage.Platform.Notifications.Schedule(new LocalNotification(
            Ui.Term("NOTIF_X2_TITLE"), Ui.Term("NOTIF_X2_BODY"), Stage.Clock.LocalNow.AddSeconds(secondsLeft)));
    }
}

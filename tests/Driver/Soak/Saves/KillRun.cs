/*
 * Starts the real program on one temporary folder, kills it in start-up, while minimising or in a
 * purchase, and reads the save from disk after each kill. Button positions come from an in-process
 * game, and the first save is given a known board. Bounds on crystals and money then pass from
 * kill to kill: a purchase raises the upper one, and each check tightens them to what the save
 * holds. A last launch proves that the final kill's save still loads.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Radudi.Driver;

/// <summary>Kills the real program again and again while it starts, buys crystals and saves, on one folder.</summary>
public sealed class KillRun
{
    public const string Kills = "kills";
    public const string InWrites = "inside a write";
    public const string BeforeConfirming = "with a purchase unconfirmed";
    public const string SecondGames = "second games refused";

    private const int LongestStartMilliseconds = 4000;
    private const int LongestPurchaseMilliseconds = 120;

    private static readonly int[] Miners = [0, 1, 2, 3, 4, 3, 2, 1, 0];
    /// <summary>
    /// Must match the 540x960 given to the real game, or the measured pixels miss its buttons.
    /// </summary>
    private static readonly Viewport Window = new(540, 960);

    private readonly VirtualDisplay display;
    private readonly TempFolder folder;
    private readonly Random random;
    private readonly SoakReport report;
    private readonly Shop shop = MeasureShop();

    // The purchase that a kill interrupts may or may not have reached the store.
    private BigInteger leastCrystals;
    /// <summary>
    /// Equals the lower bound after each checked launch; a purchase then lifts it by one pack.
    /// </summary>
    private BigInteger mostCrystals;
    private BigInteger leastMoney;

    private KillRun(VirtualDisplay display, TempFolder folder, Random random, SoakReport report) =>
        (this.display, this.folder, this.random, this.report) = (display, folder, random, report);

    private DateTime LastWrite => File.GetLastWriteTimeUtc(folder[SaveOnDisk.Main]);

    private bool IsWriting => File.Exists(folder[SaveOnDisk.Backup]);

    private bool HasUnconfirmedPurchase =>
        File.Exists(folder["store.json"]) && JsonText.Parse(File.ReadAllText(folder["store.json"])).Members().Any();

    public static SoakReport Run(int seed, int kills) => SoakReport.Of($"kills {seed}", report =>
    {
        using var display = new VirtualDisplay();
        using var folder = new TempFolder();
        var run = new KillRun(display, folder, new Random(seed), report);
        run.PrepareSave();
        for (var kill = 0; kill < kills; kill++)
            run.KillOnce();

        using var last = run.StartToStoreDialog();
    });

    /// <summary>
    /// Each press also opens what holds the next button, so the arguments must stay in the order
    /// tab, pack, buy.
    /// </summary>
    private static Shop MeasureShop()
    {
        using var twin = TestGame.Start();
        var pack = twin.Balance.Collections.ShopItemsModel[0];
        return new(Press("TAB_SHOP"), Press(pack.Iap), Press("STORE_BUY"), pack.Currency);

        SKPointI Press(string button)
        {
            var pixel = Window.ToPixels(twin.Stage.Find(button).WorldBounds.Center);
            twin.Click(button);
            twin.Run(1);
            return new((int)pixel.X, (int)pixel.Y);
        }
    }

    /// <summary>
    /// An amount that does not parse counts as 0, which fails the check once a launch has shown
    /// more.
    /// </summary>
    private static BigInteger Amount(JsonNode? section, string key) =>
        PBigInteger.TryParse(section.Text(key), out var amount) ? amount.Value : 0;

    /// <summary>The board is full, so that no box changes it.</summary>
    private void PrepareSave()
    {
        // The first game is disposed of before its save is edited.
        using (var first = Start())
            first.WaitUntil(() => File.Exists(folder[SaveOnDisk.Main]), "the first save");
        SaveOnDisk.ChangeSection(folder.Path, section =>
        {
            section[S.Cell] = TestGame.Cells(Miners);
            section[S.MaxLevel] = Miners.Max();
        });
    }

    private void KillOnce()
    {
        // 0 kills in start-up, 1 while minimising, and 2 to 5 in a purchase, so four kills in six
        // on average.
        switch (random.Next(6))
        {
            case 0:
                using (Start())
                    Thread.Sleep(random.Next(LongestStartMilliseconds));
                report.Step(Kills, "in start-up");
                break;
            case 1:
                using (var game = StartToStoreDialog())
                {
                    RefuseSecondGame();
                    KillDuring(game, game.Minimise);
                }

                report.Step(Kills, "while minimising");
                break;
            default:
                using (var game = StartToStoreDialog())
                    KillDuring(game, () => game.Click(shop.Buy.X, shop.Buy.Y));
                report.Step(Kills, "in a purchase");
                mostCrystals += shop.Crystals;
                // The store still lists the purchase, so the next launch must grant it: with 500
                // crystals and a pack of 100, the lower bound becomes 600. The save on disk may
                // still say 500 until then.
                if (HasUnconfirmedPurchase)
                {
                    report.Count(BeforeConfirming);
                    leastCrystals = mostCrystals;
                }

                break;
        }

        CheckSave(isAfterLaunch: false);
    }

    /// <summary>A second game on the folder is refused, even once the lock file that it may find is deleted.</summary>
    private void RefuseSecondGame()
    {
        // Without the file, the refusal cannot rest on its mere presence.
        File.Delete(folder["radudi.lock"]);
        using var second = RealGame.Launch(display, "--data-dir", folder.Path, "--window", "540x960");
        SoakFault.ThrowUnless(
            second.WaitForExit() != 0 && second.Errors.Any(line => line.Contains("already running")),
            () => "A second game started on the folder of a running one.");
        report.Count(SecondGames);
    }

    private void KillDuring(RealGame game, Action cause)
    {
        // A write is over in a millisecond, so most kills lie in wait for one instead of trusting to luck.
        var (waitsForWrite, delay) = (!random.OneIn(3), random.Next(LongestPurchaseMilliseconds));
        // The time is read before the cause starts, so that even a write too quick for the backup
        // to be seen ends the wait.
        var (before, watch) = (LastWrite, Stopwatch.StartNew());
        // The cause gets a thread of its own, because this one must watch the files and kill in
        // the middle of it.
        var acting = Task.Factory.StartNew(cause, TaskCreationOptions.LongRunning);
        while (waitsForWrite ? !IsWriting && LastWrite == before : watch.ElapsedMilliseconds < delay)
            SoakFault.ThrowUnless(watch.Elapsed < Patience.Limit, () => "The game did not save.");
        game.Process.Kill();
        acting.Wait();
        // A backup that outlives the process shows that the kill fell between the start and the
        // end of a write.
        if (IsWriting)
            report.Count(InWrites);
    }

    private RealGame Start() => new(display, folder.Path, "--window", "540x960");

    private static bool IsConfirmGreen(SKColor pixel) => pixel is { Red: < 120, Green: > 170, Blue: < 190 };

    /// <summary>The game saves as it opens the dialog, which shows what this launch has loaded.</summary>
    private RealGame StartToStoreDialog()
    {
        var game = Start();
        try
        {
            var caption = (X: shop.Buy.X, Y: shop.Buy.Y - Shop.AboveCaption);
            // While the green is missing, each look clicks the tab and the pack again and returns
            // false, so clicks that came too early are repeated.
            game.WaitForPicture(
                picture => IsConfirmGreen(picture.GetPixel(caption.X, caption.Y)) || Ask(), "the store's dialog");
            CheckSave(isAfterLaunch: true);
            SoakFault.ThrowUnless(!game.Log.Contains("[Error]") && !game.Log.Contains("damaged"), () => game.Log);
            return game;
        }
        catch
        {
            // The caller never receives the game when a check fails, so it is ended here.
            game.Dispose();
            throw;
        }

        bool Ask()
        {
            game.Click(shop.Tab.X, shop.Tab.Y);
            game.Click(shop.Pack.X, shop.Pack.Y);
            Thread.Sleep(Shop.DialogMilliseconds);
            return false;
        }
    }

    /// <summary>
    /// Right after a kill, fewer crystals than the lower bound are allowed, since an unconfirmed
    /// purchase is granted only at the next launch. More than the upper bound, less money than
    /// before or another board always fails.
    /// </summary>
    private void CheckSave(bool isAfterLaunch)
    {
        var section = SaveOnDisk.Section(folder.Path) ?? throw new SoakFault("The save file is damaged.");
        var miners = SavedCell.ReadBoard(section[S.Cell], int.MaxValue, int.MaxValue).Select(cell => cell.Level).ToList();
        var (money, crystals) = (Amount(section, S.Money), Amount(section, S.Crystals));
        SoakFault.ThrowUnless(
            miners.SequenceEqual(Miners) && money >= leastMoney
            && crystals <= mostCrystals && (crystals >= leastCrystals || !isAfterLaunch),
            () => $"The save holds [{string.Join(' ', miners)}], {money} money (at least {leastMoney}) and "
                + $"{crystals} crystals ({leastCrystals} to {mostCrystals}).");
        leastMoney = money;
        leastCrystals = BigInteger.Max(leastCrystals, crystals);
        // The launch has settled the interrupted purchase: if bounds of 500 to 600 meet a save of
        // 500, both become 500 and a later 600 would be a fault.
        if (isAfterLaunch)
            mostCrystals = crystals;
    }

    private sealed record Shop(SKPointI Tab, SKPointI Pack, SKPointI Buy, long Crystals)
    {
        /// <summary>Pixels from the middle of a button to where its plain face shows.</summary>
        public const int AboveCaption = 18;
        public const int DialogMilliseconds = 400;
    }
}

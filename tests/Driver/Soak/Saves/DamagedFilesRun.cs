namespace Radudi.Driver;

/// <summary>Damages, deletes or locks some files of a played game, and launches it again.</summary>
public static class DamagedFilesRun
{
    /// <summary>A report counts the harm done to each file under this and the file's name.</summary>
    public const string CountPrefix = "harmed ";
    public const string Alerts = "launches held by an alert";

    private const string LockedSuffix = ".locked";

    // One run in this many has a folder on the backup's name, and one the save unchangeable.
    private const int InTheWayOneIn = 6;

    /// <param name="actions">How long the monkey plays on afterwards.</param>
    public static SoakReport Run(int seed, int actions) => SoakReport.Of($"files {seed}", report =>
    {
        var random = new Random(seed);
        using var server = new TestServer(options => options with { ReplacesDamagedDatabase = true });
        OperatorFiles.Write(server, random);
        using var game = TestGame.Start(
            new TestGameOptions { Server = server, Save = saves => StartingSave.Fill(saves, Progress.Middle, random) });
        game.Options = game.Options with { Save = null };
        var history = LeaveThreeCopies(game, random);

        server.Stop();
        var copies = Array.ConvertAll(
            [SaveOnDisk.Main, SaveOnDisk.Backup, SaveOnDisk.Cloud], name => game.Folder[name]);
        var locked = Harm(game, copies, random, report);
        var putRight = StandInTheWay(game, random, report);
        server.Resume();

        // A locked copy is still a good one: the game must wait for it, or at least leave it alone.
        var good = copies.FirstOrDefault(path => history.IndexIn(Unlocked(path)) >= 0);
        var expected = good is null ? null : history[history.IndexIn(Unlocked(good))];
        var isOutOfReach = good == copies[^1] && locked.Contains(good);
        game.Open();
        if (game.LaunchesWithoutAlert())
            CheckHoldings(game, isOutOfReach ? null : expected);
        else
            report.Count(Alerts);

        // Preferences that name another account leave the choice to the player, who here removes them.
        var isOtherAccount = game.Save.ConnectionStatus == SaveConnectionStatus.InvalidAccount;
        game.Quit();
        if (isOtherAccount)
            File.Delete(game.Folder["prefs.json"]);

        report.Step("locks lifted");
        locked.ForEach(Unlock);
        putRight();
        server.ShareSecrets(game.Folder.Path);
        game.Open();
        SoakFault.ThrowUnless(game.LaunchesWithoutAlert(), () => "The error alert stays although nothing is locked.");
        if (!isOutOfReach)
            CheckHoldings(game, expected);
        game.Quit();
        Monkey.PlayOn(game, random, report, actions);

        string Unlocked(string path) => locked.Contains(path) ? path + LockedSuffix : path;
    });

    /// <summary>The cloud copy, the file and, as after a write that was cut off, sometimes a later backup.</summary>
    private static SaveHistory LeaveThreeCopies(TestGame game, Random random)
    {
        var history = new SaveHistory();
        history.Follow(game);
        game.Save.Save(ignoreSaveTimer: true);
        CrystalController.Get.Add(1);
        game.Save.Save();
        var earlier = File.ReadAllText(game.Folder[SaveOnDisk.Main]);
        CrystalController.Get.Add(1);
        game.Quit();
        if (random.OneIn(2))
        {
            File.Move(game.Folder[SaveOnDisk.Main], game.Folder[SaveOnDisk.Backup]);
            File.WriteAllText(game.Folder[SaveOnDisk.Main], earlier);
        }

        return history;
    }

    /// <returns>The files that were locked.</returns>
    private static List<string> Harm(TestGame game, string[] copies, Random random, SoakReport report)
    {
        List<string> locked = [];
        var database = game.Server.Folder["server/server.db"];
        var files = Directory.GetFiles(game.Folder.Path, "*", SearchOption.AllDirectories).Order().Append(database);
        foreach (var path in files.Where(path => random.OneIn(copies.Contains(path) ? 2 : 4)))
        {
            var how = "deleted";
            if (path != database && random.OneIn(8))
            {
                // Permissions would not stop an administrator, but nobody can read a folder as a file.
                File.Move(path, path + LockedSuffix);
                Directory.CreateDirectory(path);
                locked.Add(path);
                how = "locked";
            }
            else if (random.OneIn(8))
            {
                File.Delete(path);
            }
            else
            {
                (var content, how) = Damage.Apply(File.ReadAllBytes(path), random);
                File.WriteAllBytes(path, content);
            }

            report.Step(CountPrefix + Path.GetFileName(path), how);
        }

        return locked;
    }

    /// <summary>Sometimes leaves a folder where the backup is written, or the save marked unchangeable.</summary>
    /// <returns>What the player then does to put it right.</returns>
    private static Action StandInTheWay(TestGame game, Random random, SoakReport report)
    {
        var (main, backup) = (game.Folder[SaveOnDisk.Main], game.Folder[SaveOnDisk.Backup]);
        switch (random.Next(InTheWayOneIn))
        {
            case 0 when !Path.Exists(backup):
                Directory.CreateDirectory(backup);
                report.Step(CountPrefix + SaveOnDisk.Backup, "a folder in its place");
                return () => Directory.Delete(backup);
            case 1 when File.Exists(main):
                // The way the save code sees a file that an administrator has marked so.
                var files = new UnchangeableFiles { Fixed = { main } };
                game.Options = game.Options with { Platform = platform => platform with { Files = files } };
                report.Step(CountPrefix + SaveOnDisk.Main, "unchangeable");
                return files.Fixed.Clear;
            default:
                return () => { };
        }
    }

    private static void Unlock(string path)
    {
        // A set of data files is downloaded again and replaced as a whole.
        if (!File.Exists(path + LockedSuffix))
            return;

        if (Directory.Exists(path))
            Directory.Delete(path);
        File.Move(path + LockedSuffix, path, overwrite: true);
    }

    private static void CheckHoldings(TestGame game, Holdings? expected)
    {
        // A flipped bit may leave a later copy readable after all.
        var now = Holdings.Of(game);
        SoakFault.ThrowUnless(
            expected is null || (now.HasTheMinersOf(expected) && now.Crystals - expected.Crystals is var more
                && more >= 0 && more <= 2),
            () => $"A good copy held {expected}, but the game has {now}.");
    }
}

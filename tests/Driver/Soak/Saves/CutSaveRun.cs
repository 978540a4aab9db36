namespace Radudi.Driver;

/// <summary>Merges, buys and quits on a disk that fails at one operation, and checks the next launch.</summary>
public static class CutSaveRun
{
    public const string Failures = "operations failed or cut off";
    public const string AskedOnLeaving = "closes asked about";

    private const int StartingCrystals = 7;

    /// <summary>Fails each operation of the session in turn. An odd seed also cuts off all that follows it.</summary>
    public static SoakReport Run(int seed) => SoakReport.Of($"saves {seed}", report =>
    {
        using var server = new TestServer();
        var (failAt, cutOff) = (1, seed % 2 == 1);
        while (Survives(server, new FaultyFiles(failAt, cutOff), report))
            report.Step(Failures, failAt++);
    });

    /// <returns>False when the session was over before the operation that was to fail.</returns>
    private static bool Survives(TestServer server, FaultyFiles files, SoakReport report)
    {
        using var game = TestGame.Start(
            miners: [1, 1, 1, 1], record: 4, crystals: StartingCrystals, server: server, balance: b => b.Quiet());
        var history = new SaveHistory();
        history.Follow(game);
        game.Quit();

        var sound = game.Options;
        game.Options = sound with { Platform = platform => platform with { Files = files } };
        game.Open();
        var bought = 0L;
        if (game.LaunchesWithoutAlert())
        {
            history.Follow(game);
            bought = Play(game);
            Leave(game, history, report);
        }

        game.Quit();
        var landed = history.IndexIn(game.Folder[SaveOnDisk.Main]);
        SoakFault.ThrowUnless(landed >= 0, () => "The save file is none of those that were written.");

        game.Options = sound;
        foreach (var launch in (string[])["next launch", "launch after a crash"])
        {
            report.Step(launch);
            game.Launch();
            var (now, expected) = (Holdings.Of(game), history[landed] with { Crystals = StartingCrystals + bought });
            SoakFault.ThrowUnless(now.Continues(expected), () => $"Expected {expected}, but found {now}.");
        }

        return files.HasFailed;
    }

    /// <summary>
    /// Merges once more and closes the window. The game may let the player go only with that merge on the disk, and
    /// otherwise asks; the player then leaves anyway.
    /// </summary>
    private static void Leave(TestGame game, SaveHistory history, SoakReport report)
    {
        report.Step("close");
        game.Run(0.6, frame: 0.1);
        PlayOnIfTold(game);
        game.Drag(game.Cell(1), game.Cell(3));
        var owned = Holdings.Of(game);
        var stage = game.Stage.Stage;
        stage.RequestClose();
        if (stage.HasQuit)
        {
            var landed = history.IndexIn(game.Folder[SaveOnDisk.Main]);
            SoakFault.ThrowUnless(
                landed >= 0 && history[landed].Cells.SequenceEqual(owned.Cells),
                () => $"The game closed without asking, with {owned} not on the disk.");
            return;
        }

        game.Run(0.6, frame: 0.1);
        var asked = VTGC.Features.Alerts()?.CurrentAlert as YesNoAlert;
        SoakFault.ThrowUnless(
            asked is { Type: AlertType.Destructive } && asked.ActionButtonText == VTGC.Features.Text("SAVE_FAILED_LEAVE"),
            () => $"The game neither closed nor asked about leaving, but shows {asked?.Header ?? "nothing"}.");
        report.Count(AskedOnLeaving);
        game.Click(asked!.ActionButtonText.ToUpperInvariant());
        game.Run(0.6, frame: 0.1);
        SoakFault.ThrowUnless(stage.HasQuit, () => "\"Leave anyway\" did not close the game.");
    }

    /// <summary>A player who is told that the progress can't be saved plays on.</summary>
    private static void PlayOnIfTold(TestGame game)
    {
        if (VTGC.Features.Alerts()?.CurrentAlert is not YesNoAlert told)
            return;
        game.Click(told.CancelButtonText.ToUpperInvariant());
        game.Run(0.6, frame: 0.1);
    }

    /// <returns>The crystals that were bought.</returns>
    private static long Play(TestGame game)
    {
        var packs = game.Balance.Collections.ShopItemsModel;
        foreach (var (index, pack) in packs.Take(2).Index())
        {
            game.Drag(game.Cell(2 * index), game.Cell((2 * index) + 1));
            foreach (var button in (string[])["TAB_SHOP", pack.Iap, "STORE_BUY", "TAB_GAME"])
            {
                // Once the store's dialog is closed.
                if (button != "STORE_BUY")
                    PlayOnIfTold(game);

                game.Click(button);
                game.Run(0.6, frame: 0.1);
            }

            game.Stage.PauseFor(TimeSpan.FromSeconds(30));
        }

        return packs.Take(2).Sum(pack => pack.Currency);
    }
}

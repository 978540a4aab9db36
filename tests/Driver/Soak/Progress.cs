/*
 * Fills a save with a board, location and levels worked out from the shipped config. New leaves
 * the saves untouched; Middle and Last pick a location and set miners close to a record level,
 * then add money, crystals and, half of the time, an event in progress.
 */
namespace Radudi.Driver;

/// <summary>How far the player of a run has come when it begins.</summary>
public enum Progress
{
    New,
    Middle,
    Last,
}

/// <summary>Prepares saves from the shipped balance, so that they follow it when it is tuned.</summary>
internal static class StartingSave
{
    public static void Fill(Saves saves, Progress progress, Random random)
    {
        if (progress == Progress.New)
            return;

        var balance = Config.FromJson(Stage.Current.Content.ReadText($"data/{Config.FileName}") ?? "");
        var tables = balance.Collections;
        // With 10 locations, Middle gets index 5 and Last index 9.
        var number = progress == Progress.Last ? tables.Locations.Count - 1 : tables.Locations.Count / 2;
        var location = tables.Locations[number];
        var record = location.MaxLevelMiner - random.Next(1, 3);
        var (rows, columns) = location.Grid();
        // Roughly a third of the cells get -1; with a record of 12 the others get 9 to 12. The
        // query is lazy and draws as it is read, so it must be read just once.
        var miners = Enumerable.Range(0, rows * columns).Select(_ => random.OneIn(3) ? -1 : record - random.Next(4));

        saves.PutObject(S.Cell, TestGame.Cells([.. miners]));
        saves.PutInt(S.Location, number);
        saves.PutInt(S.MaxLevel, record);
        saves.PutInt(S.LevelPlayer, progress == Progress.Last ? tables.PlayerLevels.Count - 1 : number);
        saves.PutLong(S.EventStart, 0);
        MoneyController.Get.Add(balance.MinerAt(record).Price * random.Next(20));
        CrystalController.Get.Add(random.Pick(0, 60, 5000));
        if (random.OneIn(2))
            JoinEvent(saves, random.Next(4, balance.Data.EventSettings.MaxMinerLevel));
    }

    private static void JoinEvent(Saves saves, int record)
    {
        saves.PutInt(S.AltCoinId, 1);
        saves.PutInt(S.MaxEventLevel, record);
        saves.PutObject(S.AltCell, TestGame.Cells(record, record, record - 1, record - 1));
    }
}

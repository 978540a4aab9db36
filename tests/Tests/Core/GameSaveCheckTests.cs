/*
 * Checks that loading judges a save by its content and not by its checksum alone. `PlayAndForge`
 * plays a game with a known board, replaces one value in the saved file, signs the file again and
 * starts the game on it. Values from `ImpossibleValues` must get the file set aside and the same
 * progress restored from another copy; those from `WrittenValues` must be loaded as they are. In
 * both lists `Saves.MainKey` stands for the game's whole section rather than for one value in it.
 */
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

/// <summary>Files whose checksum holds, but whose game section the game could never have written, or did write.</summary>
public sealed class GameSaveCheckTests
{
    private const string DamagedLine = "The save is damaged, and was kept as main.state.damaged";
    private const long Crystals = 77;
    /// <summary>
    /// One level for each cell from 0 to 8. The tests recognise the restored game by this board.
    /// </summary>
    private static readonly int[] WholeBoard = [1, 2, 3, 4, 5, 6, 7, 8, 1];

    // A value in place of one key of the game's section, as raw JSON: some of them no JSON writer would write.
    public static TheoryData<string, string> ImpossibleValues => new()
    {
        { S.Cell, "7" },
        { S.Cell, Board("\"x\"") },
        { S.Cell, Board("null") },
        { S.Cell, Board("1000000000000") },
        { S.Cell, Board("-1") },
        { S.Cell, Board("1.5") },
        { S.Cell, "[" + Miner(0, 1) + "," + Miner(0, 2) + "]" },
        { S.Cell, "[" + string.Join(",", Enumerable.Range(0, 2000).Select(cell => Miner(cell, 1))) + "]" },
        { S.Cell, "[7]" },
        { S.Cell, "[null]" },
        { S.Cell, "[" + Miner(0, 1000000000) + "]" },
        { S.Cell, "[" + Miner(0, -3) + "]" },
        { S.Cell, "[" + Miner(0, 2.5) + "]" },
        { S.Cell, """[{"num":0,"is_box_add":"yes","level_add_from_box":1}]""" },
        { S.Cell, """[{"num":0,"is_box_add":true,"box_type":77,"level_add_from_box":1}]""" },
        { S.AltCell, "[" + Miner(0, 1) + "," + Miner(0, 1) + "]" },
        { S.Money, "\"NaN|NaN|NaN\"" },
        { S.Money, "\"1e308\"" },
        { S.Money, "\"-5\"" },
        { S.Money, "\"6|-1000006|1000000\"" },
        { S.Money, "5" },
        { S.Crystals, $"\"{new PBigInteger(-1000)}\"" },
        { S.Location, "-1" },
        { S.AltCoinId, "-2" },
        { S.MaxLevel, "-1" },
        { S.LevelPlayer, "\"2\"" },
        { S.MinerBuy + 3, "-1" },
        { S.EventCheckpointGot + 2, "1" },
        { S.FortunePrize, "-2" },
        { S.TimeQuit, "2.5" },
        // What no JSON reader takes, which the same rule refuses.
        { S.Money, "NaN" },
        { S.Money, "Infinity" },
        { S.Money, new string('[', 100) + new string(']', 100) },
        { Saves.MainKey, "" },
    };

    // Shapes that the game writes, or wrote, for a player somewhere along the way.
    public static TheoryData<string, string> WrittenValues => new()
    {
        { S.Cell, "[]" },
        { S.Cell, """[{"num":8,"is_box_add":true,"level_add_from_box":2}]""" },
        { S.Cell, "[" + Miner(8, 45) + "]" },
        { S.AltCell, "[" + Miner(11, 3) + "]" },
        { S.AltCoinId, "-1" },
        { S.Money, $"\"{new PBigInteger(BigInteger.Pow(10, 40))}\"" },
        { S.ExpPlayer, "12.5" },
        { S.FortunePrize, "-1" },
        { S.EventStartShowed, "true" },
        { S.Location, "6" },
        { S.Location, "99" },
        { Saves.MainKey, "only the first start" },
    };

    [Theory]
    [MemberData(nameof(ImpossibleValues))]
    public void A_file_that_the_game_could_never_have_written_is_set_aside_for_the_cloud_copy(string key, string raw)
    {
        using var game = PlayAndForge(key, raw, out var forged);

        // The file is kept exactly as it was found, so nothing in it is lost by the refusal.
        Assert.Equal(forged, File.ReadAllText(game.Folder[Main + ".damaged"]));
        // The status alone would not show that progress was kept; the crystals and the board have
        // to come back as well.
        Assert.Equal((SaveStatus.Valid, Crystals), (game.Save.SaveStatus, (long)game.Crystals));
        Assert.Equal(WholeBoard, game.Levels);
        Assert.Contains(game.Stage.LogLines, line => line.Contains(DamagedLine, StringComparison.Ordinal));
        // `Single` also makes sure that the player is told once, with the full path of the file
        // that was kept.
        Assert.Contains(game.Folder[Main + ".damaged"], Assert.Single(game.Feature<NotificationsFeature>().Queued).Message);
    }

    [Theory]
    [MemberData(nameof(WrittenValues))]
    public void A_file_that_the_game_writes_is_taken_as_it_is(string key, string raw)
    {
        using var game = PlayAndForge(key, raw, out _);

        Assert.Equal(SaveStatus.Valid, game.Save.SaveStatus);
        Assert.False(File.Exists(game.Folder[Main + ".damaged"]));
        Assert.Empty(game.Feature<NotificationsFeature>().Queued);
        // The values for this key all describe another board, so finding the whole one would mean
        // that a different copy was loaded in place of the forged file.
        if (key == S.Cell)
            Assert.NotEqual(WholeBoard, game.Levels);
    }

    [Fact]
    public void What_a_played_game_writes_loads_again_whole()
    {
        using var game = TestGame.Start(miners: [2, 2, 0, 5], money: 1000, crystals: 40);
        // A merge, a box that still waits unopened and a bought miner put three kinds of board
        // entry into one save.
        game.Drag(game.Cell(0), game.Cell(1));
        game.Screen.TapBox.AddMergeCell(game.Cell(5), 3, BoxType.Surprise);
        game.Buy(1);
        // Read before the restart, since `game.Levels` afterwards shows the loaded board.
        var levels = game.Levels;
        game.Restart();

        Assert.Equal(SaveStatus.Valid, game.Save.SaveStatus);
        Assert.Equal(levels, game.Levels);
        Assert.False(File.Exists(game.Folder[Main + ".damaged"]));
    }

    /// <summary>
    /// Returns the relaunched game, which the caller disposes, and the forged text, so that a test
    /// can compare it with the file that was set aside.
    /// </summary>
    private static TestGame PlayAndForge(string key, string raw, out string forged)
    {
        var game = TestGame.Start(miners: WholeBoard, crystals: Crystals);
        game.Save.Save(ignoreSaveTimer: true);
        // The game must have quit before its file is changed, or its own save could replace the
        // forged one.
        game.Quit();

        var state = StateIn(game.Folder[Main])!;
        var sections = state["gm"]!["save"]!.AsArray();
        var section = sections.Single(node => node.Text("key") == Saves.MainKey)!;
        const string Placeholder = "\"@forged@\"";
        // For the main key an empty `raw` removes the section, and any other text cuts it down to
        // the time of the first start. No marker is set in these two cases, so the replacement
        // below changes nothing.
        if (key != Saves.MainKey)
            section["data"]![key] = JsonNode.Parse(Placeholder);
        else if (raw == "")
            sections.Remove(section);
        else
            section["data"] = new JsonObject { [S.FirstStartTime] = section["data"]![S.FirstStartTime]?.DeepClone() };
        // Signed after the replacement, so the checksum fits the changed text and only the check
        // of the content can refuse it.
        forged = Sign(Security.ToBase64(state.ToJsonString().Replace(Placeholder, raw, StringComparison.Ordinal)));
        File.WriteAllText(game.Folder[Main], forged);

        game.Launch();
        return game;
    }

    /// <summary>
    /// The level is a double so that a case can ask for 2.5, which no real miner has.
    /// </summary>
    private static string Miner(int cell, double level) =>
        $$"""{"num":{{cell}},"is_box_add":false,"miner_level":{{level}},"box_type":1,"level_add_from_box":0}""";

    // The whole board, with one cell's number replaced.
    private static string Board(string firstCell) =>
        "[" + string.Join(",", WholeBoard.Index().Select(cell => cell.Index == 0
            ? Miner(0, cell.Item).Replace("\"num\":0", "\"num\":" + firstCell, StringComparison.Ordinal)
            : Miner(cell.Index, cell.Item))) + "]";
}

/*
 * Each test brings up a question, answers it from the keyboard, and compares the names of the
 * clicked buttons with what became of the game, the save or the clan. The recorder from Pressed
 * hears only clicks made after it subscribes, so it has to be set up before the key is sent.
 * Answer adds the waiting around the key press.
 */
using static Radudi.Tests.SaveFixture;

namespace Radudi.Tests;

/// <summary>
/// Enter and Space answer a question with its main button, but with the safe one where the action gives something up.
/// </summary>
public sealed class AlertKeyTests
{
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_keeps_playing_where_leaving_loses_progress_and_leaves_on_the_usual_question(Key key)
    {
        var files = new UnchangeableFiles();
        using var app = TestApp.Start(new() { Platform = platform => platform with { Files = files } });
        var pressed = Pressed(app.Stage);
        // While the backup file is held fixed, closing would lose progress and the key lands on
        // AlertCancel. Once it is released, the same key on the usual question lands on
        // AlertAction and the app quits.
        files.Fixed.Add(app.Folder[Backup]);

        app.Stage.Stage.RequestClose();
        Answer(app.Stage, key);
        Assert.Equal(("AlertCancel", false), (string.Join(", ", pressed), app.Stage.Stage.HasQuit));

        files.Fixed.Clear();
        app.Stage.PressKey(Key.Escape);
        Answer(app.Stage, key);
        Assert.Equal(("AlertCancel, AlertAction", true), (string.Join(", ", pressed), app.Stage.Stage.HasQuit));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void A_key_quits_rather_than_set_aside_the_save_of_another_account(Key key)
    {
        using var app = TestApp.Start();
        app.Coins = 2;
        app.Save.Save(ignoreSaveTimer: true);
        // The id changes after the coins are on disk and before the app opens again, so the next
        // start finds a save that belongs to another player and stops to ask.
        app.Stage.Stage.Platform.Preferences.SetString("plrId", "somebody else");
        app.Quit();
        app.Open();
        app.Stage.RunUntil(() => app.Feature<AlertsFeature>().CurrentAlert is YesNoAlert);
        var pressed = Pressed(app.Stage);

        Answer(app.Stage, key);
        app.Stage.RunUntil(() => app.Stage.Stage.HasQuit);
        Assert.Equal("AlertCancel", string.Join(", ", pressed));
        // Cancelling must leave the save where it was, with its two coins, and make no copy beside
        // it.
        Assert.Equal(2, app.SavedCoins);
        Assert.False(File.Exists(app.Folder[Main + ".other-account"]));
    }

    [Theory]
    [InlineData(Standing.Member, Key.Enter)]
    [InlineData(Standing.Member, Key.Space)]
    [InlineData(Standing.Administrator, Key.Enter)]
    public void A_key_keeps_the_player_in_the_clan_that_they_were_asked_to_leave_or_disband(Standing standing, Key key)
    {
        using var world = new ClanWorld();
        var (player, _) = world.AddStanding(standing);
        player.OpenClans();
        player.OpenPage(pages => pages.ShowClanInfo(new Clan(player.Clan.Id)));
        player.Click("CLANS_EXIT");
        // Subscribing after the click on CLANS_EXIT keeps that click out of the list.
        var pressed = Pressed(player.Stage);

        Answer(player.Stage, key);
        player.Calm();
        Assert.Equal(("AlertCancel", true), (string.Join(", ", pressed), player.State.IsUserInClan));
    }

    /// <summary>
    /// The returned list is live: it goes on filling with each later click on the stage.
    /// </summary>
    private static List<string> Pressed(TestStage stage)
    {
        List<string> pressed = [];
        stage.Stage.Input.ButtonClicked += button => pressed.Add(button.Name);
        return pressed;
    }

    /// <summary>Waits until the question has slid in and a click would count, and answers it with a key.</summary>
    private static void Answer(TestStage stage, Key key)
    {
        stage.Run(1);
        stage.PressKey(key);
        stage.Run(0.5);
    }
}

/*
 * Feeds the texts of BlankTexts to four fields and compares which of them were taken with
 * BlankTexts.Expected. Answers does this for the fields that judge a text on the spot, with a
 * test's own question as the sign of acceptance. The chat has a loop of its own, because there a
 * taken text is a message that reaches the server. One player goes through all the cases in turn,
 * so each text has to replace the one before it.
 */
namespace Radudi.Tests;

/// <summary>
/// The game's fields take a nickname, a clan's title, a message or a name to search for only when it shows something.
/// </summary>
public sealed class BlankTextFieldTests : IDisposable
{
    private readonly ClanWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_nickname_that_shows_nothing_is_too_short_to_register()
    {
        var player = world.AddNewcomer();
        player.OpenClans();

        // Taken means two things at once: no error about the length, and the form has moved on to
        // where it can be saved.
        Assert.Equal(BlankTexts.Expected, Answers(player, "CLANS_REGISTER_NICKNAME_HINT", () =>
            !player.Shows(LocalizationKeys.ErrorShortNickname) && player.Shows(LocalizationKeys.Save)));
    }

    [Fact]
    public void A_clan_title_that_shows_nothing_is_too_short_to_found_the_clan()
    {
        var player = world.Add("Ann");
        player.OpenClans();
        player.Click("CLANS_CREATE_CLAN");

        Assert.Equal(BlankTexts.Expected, Answers(player, "CLANS_EDIT_NAME_HINT", () =>
            !player.Shows(LocalizationKeys.ErrorShortClanname) && player.Stage.Find<PaidSubmitControl>().ButtonActive));
    }

    [Fact]
    public void A_message_that_shows_nothing_is_not_sent()
    {
        var (player, _) = world.AddStanding(Standing.Member);
        player.OpenClans();
        List<bool> taken = [];
        foreach (var (text, _) in BlankTexts.Cases)
        {
            // The number of calls so far is kept for each text, as messages sent for earlier cases
            // stay in the count.
            var sent = player.Sent("clan-user/send-message");
            player.Click("WriteMessage");
            // Selects whatever a refused text left in the field, so that the next one replaces it
            // instead of being added to it.
            player.Stage.PressKey(Key.A, KeyModifiers.Command);
            player.Stage.Type(text);
            player.Press(Key.Enter);
            taken.Add(player.Sent("clan-user/send-message") > sent);
        }

        Assert.Equal(BlankTexts.Expected, BlankTexts.Answers(taken));
    }

    [Fact]
    public void A_search_for_a_name_that_shows_nothing_cannot_be_started()
    {
        var player = world.Add("Ann");
        player.OpenPage(pages => pages.ShowClanTop());
        player.Click("search");
        // The same button is asked after each text, and it must be one that can be switched off.
        var search = Assert.IsType<PushButton>(player.Stage.Find("search"));

        Assert.Equal(BlankTexts.Expected, Answers(player, "CLANS_SEARCH_HINT", () => search.Interactable));
    }

    /// <summary>
    /// Gives the answers in the order of the cases. Enter is pressed before the question is asked,
    /// so isTaken sees the screen after the text was handed in.
    /// </summary>
    private static List<string> Answers(ClanPlayer player, string field, Func<bool> isTaken)
    {
        List<bool> taken = [];
        foreach (var (text, _) in BlankTexts.Cases)
        {
            player.Stage.TypeInto(player.Stage.Find(field), text);
            player.Press(Key.Enter);
            taken.Add(isTaken());
        }

        return BlankTexts.Answers(taken);
    }
}

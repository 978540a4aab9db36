/*
 * Sends the same list of texts as a nickname, a clan title and a chat message, and expects the
 * same verdicts for all three. Each test supplies only the way to send one text; Answers goes
 * through the cases and records which were accepted.
 */
namespace Radudi.Tests;

/// <summary>The server refuses a nickname, a clan's title or a message that shows nothing, and takes any other.</summary>
public sealed class ServerBlankTextTests : ServerTest
{
    [Fact]
    public async Task A_nickname_that_shows_nothing_is_refused()
    {
        var player = await Client.NewPlayer();
        // The request is complete except for the nickname, which With adds for each case, so the
        // text alone decides the answer.
        var update = RawRequest.Of(
            "league/player/update", ("Player[player_id]", player.Id), ("update_id", player.Id), ("Player[score]", 1));

        Assert.Equal(BlankTexts.Expected, await Answers(text => Client.Send(update.With(("Player[nick]", text)))));
    }

    [Fact]
    public async Task A_clan_title_that_shows_nothing_is_refused()
    {
        var clan = await RawClan.Found(Client);

        Assert.Equal(
            BlankTexts.Expected,
            await Answers(text => Client.Send(clan.Admin.UpdateRequest(clan.Id, ("clan[title]", text)))));
    }

    [Fact]
    public async Task A_message_that_shows_nothing_is_refused()
    {
        var clan = await RawClan.Found(Client);

        Assert.Equal(BlankTexts.Expected, await Answers(clan.Member.Say));
    }

    private static async Task<List<string>> Answers(Func<string, Task<RawAnswer>> send)
    {
        List<bool> taken = [];
        foreach (var (text, _) in BlankTexts.Cases)
        {
            var answer = await send(text);
            // Only acceptance or Malformed counts as a verdict; another code would mean that the
            // request failed for a different reason.
            Assert.True(answer.Code is 0 or Malformed, $"{answer.Code}");
            taken.Add(answer.Code == 0);
        }

        return BlankTexts.Answers(taken);
    }
}

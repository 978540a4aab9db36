/*
 * Builds clans, icons, edits, battles and countries directly from JSON text or plain values and
 * compares what they hold afterwards, with no server or screen involved. The clan tests share
 * ThreeUsers, while the other tests bring their own input. Several tests apply a second answer to
 * an object that already exists, because the rules for what is kept, replaced or ignored only show
 * there.
 */
namespace Radudi.Tests;

/// <summary>How clans, members, icons and battles are read from the server's answers.</summary>
public sealed class ClanModelTests
{
    /// <summary>
    /// The array is deliberately not in score order, and amount_users is 2 for three entries, since
    /// the applicant with role 0 is listed but not counted as a member.
    /// </summary>
    private const string ThreeUsers = """
        {"id": "c", "title": "Diggers", "amount_users": 2, "clan_members": [
          {"player_id": "low", "clan_id": "c", "role": 3, "score": 1, "battle_id": 4, "battle_score": 9},
          {"player_id": "applicant", "clan_id": "c", "role": 0, "score": 5},
          {"player_id": "high", "clan_id": "c", "role": 1, "score": 9}]}
        """;

    [Fact]
    public void A_partial_answer_refreshes_the_same_objects_and_keeps_what_it_leaves_out()
    {
        var clan = new Clan(JsonNode.Parse(ThreeUsers));
        var low = clan.GetUser("low")!;
        var countChanges = 0;
        clan.OnJoinRequestsCountChanged += () => countChanges++;
        // Places follow the score and include the applicant: 9, 5 and 1 put "high" first and "low"
        // third. An unknown id gives -1.
        Assert.Equal((1, 3, -1), (clan.GetUserPlace("high"), clan.GetUserPlace("low"), clan.GetUserPlace("?")));

        // Applying the same answer again leaves one join request, so the change event must stay
        // silent.
        clan.FromJson(JsonNode.Parse(ThreeUsers));
        Assert.Equal((1, 0), (clan.JoinRequests, countChanges));

        // The member list replaces the old one, so "high" and the applicant disappear and the
        // request count drops from 1 to 0, which raises the event once. The null title counts as
        // left out.
        clan.FromJson(JsonNode.Parse("""{"title": null, "clan_members": [{"player_id": "low", "score": 20}]}"""));
        Assert.Same(low, Assert.Single(clan.Users));
        Assert.Equal(("Diggers", 0, 1), (clan.Title, clan.JoinRequests, countChanges));
        // Within a member the fields differ: a missing role keeps its old value, but a missing
        // battle id and battle score go back to -1 and 0.
        Assert.Equal((ClanRole.Administrator, 20, -1, 0), (low.Role, low.Score, low.BattleId, low.BattleScore));
    }

    [Theory]
    [InlineData("low", "c", 3, 2)]
    [InlineData("new", "another clan", 3, 2)]
    [InlineData("new", "c", 4, 3)]
    public void A_player_is_listed_once_and_only_in_their_own_clan(string id, string clanId, int listed, int members)
    {
        var clan = new Clan(JsonNode.Parse(ThreeUsers));
        // A known id replaces its entry (3 listed, 2 members), a player of another clan is turned
        // away, and a new one with role 1 raises both numbers to 4 and 3.
        clan.AddClanUser(new ClanUser(new JsonObject { ["player_id"] = id, ["clan_id"] = clanId, ["role"] = 1 }));
        Assert.Equal((listed, members), (clan.Users.Count, clan.Amount));
    }

    [Fact]
    public void Giving_one_player_an_icon_leaves_the_others_without_one()
    {
        // Both start from the default icon. Ids can be changed in place, so one shared default
        // instance would let the 7 given to the first show up in the second.
        var (first, second) = (Icon.UpdateIcon(null, ""), Icon.UpdateIcon(null, ""));
        Assert.Equal(new PredefinedIcon(7), Icon.UpdateIcon(first, """{"t":0,"id":7}"""));
        Assert.Equal(new PredefinedIcon(-1), second);
        Assert.Equal(new PredefinedIcon(-1), PredefinedIcon.Default);
    }

    /// <summary>
    /// The fallback depends on what is wrong: text that is no JSON object gives -1, type 1 gives 0,
    /// and a negative id keeps the current icon, here 2.
    /// </summary>
    [Theory]
    [InlineData("{broken", -1)]
    [InlineData("[3]", -1)]
    [InlineData(null, -1)]
    [InlineData("""{"t":1,"id":3}""", 0)]
    [InlineData("""{"t":0,"id":-5}""", 2)]
    public void Unusable_icon_text_falls_back(string? text, int index) =>
        Assert.Equal(new PredefinedIcon(index), Icon.UpdateIcon(new PredefinedIcon(2), text));

    [Fact]
    public void An_edit_differs_from_its_copy_only_after_a_change()
    {
        // The icon inside the copy is changed in place below. If Clone shared the icon, both edits
        // would change together and still compare as equal.
        var edit = new ClanEdit("admin", new Clan(JsonNode.Parse(ThreeUsers)));
        var copy = edit.Clone();
        Assert.True(ClanEdit.Equals(edit, copy));
        ((PredefinedIcon)copy.Icon).Id = 4;
        Assert.False(ClanEdit.Equals(edit, copy));
    }

    [Theory]
    [InlineData(2, LocalizationKeys.ErrorShortClanname)]
    [InlineData(3, null)]
    [InlineData(25, null)]
    [InlineData(26, LocalizationKeys.ErrorLongClanname)]
    public void A_clan_name_has_a_least_and_a_greatest_length(int length, string? error) =>
        Assert.Equal(error, ValidateHelper.GetClanNameValidationError(new string('a', length)));

    [Fact]
    public void Battle_standings_ignore_older_scores_and_other_battles()
    {
        var battle = new Battle(JsonNode.Parse("""
            {"id": 1, "clans": [{"id": "a", "score": 5, "time_upd": 20}, {"id": "gone", "score": 9}]}
            """));
        Assert.False(battle.FromJson(JsonNode.Parse("""{"id": 2, "clans": []}""")));
        // The score 99 carries time 19, older than the stored 20, so "a" keeps 5. "gone" is
        // missing from this answer and is dropped.
        Assert.True(battle.FromJson(JsonNode.Parse("""
            {"id": 1, "clans": [{"id": "a", "score": 99, "time_upd": 19}, {"id": "b", "score": 5, "time_upd": 10}]}
            """)));
        // On the tie at 5, "b" leads with the earlier time, 10 against 20.
        Assert.Equal([("b", 5), ("a", 5)], battle.ClansData.Select(clan => (clan.Id, clan.Score)));
    }

    [Theory]
    [InlineData("""{"additional_info": {"rules": "RULES_B", "period": "12.5"}}""", "RULES_B", 12.5f)]
    [InlineData("""{"additional_info": {"rules": 7, "period": 1e1}}""", "7", 10f)]
    [InlineData("""{"additional_info": {"period": "soon"}}""", "RULES_A", 30f)]
    [InlineData("""{}""", "RULES_A", 30f)]
    public void A_battles_additional_values_fall_back_when_missing_or_unreadable(
        string json, string rules, float period)
    {
        // Text and numbers are converted both ways: "12.5" is read as a float and 7 as the string
        // "7". "soon" cannot be parsed, so 30 is used.
        var defaults = new BattleDefaults(JsonNode.Parse(json));
        Assert.Equal(
            (rules, period),
            (defaults.GetAdditionalString("rules", "RULES_A"), defaults.GetAdditionalFloat("period", 30)));
    }

    [Fact]
    public void Countries_are_ordered_and_found_whatever_the_content_gave()
    {
        var countries = new CountriesContainer(["us", "unk", "cn", "de", "any"]);
        // "any" and "unk" come before the alphabetical rest. Preferred codes, as in the next
        // check, follow "unk" in the order they were passed.
        Assert.Equal("any unk cn de us", Codes(countries.GetCountriesSorted(needAnyCountry: true)));
        Assert.Equal("unk us de cn", Codes(countries.GetCountriesSorted(needAnyCountry: false, ["us", "de"])));
        // Lookup ignores case, maps "tw" to "cn", and answers an unlisted code or null with "unk".
        Assert.Equal("de cn unk unk", Codes([countries["DE"], countries["tw"], countries["zz"], countries[null]]));
        Assert.Equal("🇩🇪", countries["de"].Emoji);

        static string Codes(CountryFlag[] flags) => string.Join(' ', flags.Select(flag => flag.Code));
    }
}

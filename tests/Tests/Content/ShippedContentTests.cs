/*
 * Works out which pictures and texts the game can ask for, and compares them with what is shipped.
 * Names written out in full are found by reading the source files as text and matching quoted
 * words; names put together at run time are rebuilt from the balance, the bonuses and the clans
 * configuration. Pictures are checked one way, so an unused one may stay, while texts must match
 * both ways. A new way of building a name at run time needs a line in the matching `asked` set, or
 * the check can't see it.
 */
using System.Text.RegularExpressions;

namespace Radudi.Tests;

/// <summary>Holds the shipped pictures and texts against every name that the code or the data can ask for.</summary>
public sealed partial class ShippedContentTests
{
    /// <summary>Spelt like text keys, but environment variables, preference keys and the like.</summary>
    private static readonly string[] NoTextKeys =
    [
        "FROM_CLOUD", "LC_ADDRESS", "LC_ALL", "PRETTY_NAME", "SAVE_PLAY_SERVICE", "VTGC_GDPR_SHOWED", "WAYLAND_DISPLAY",
    ];

    /// <summary>Words that would make a miner's name read as an invitation to a crime.</summary>
    private static readonly string[] CrimeWords =
        ["launder", "fraud", "scam", "pyramid scheme", "counterfeit", "smuggl", "embezzl", "bribe"];

    private readonly string[] sources = ReadSources();

    private static ContentFolder Content => TestStage.ShippedContent;

    /// <summary>
    /// Covers only quoted words made of letters, digits, underscores and slashes, so a text with
    /// spaces or an interpolated part does not appear here.
    /// </summary>
    private IEnumerable<string> Literals => sources.SelectMany(source => Captures(Literal(), source));

    [Fact]
    public void Every_picture_that_can_be_asked_for_is_shipped()
    {
        using var game = TestGame.Start();
        var shipped = Content.SpriteNames().ToHashSet();
        // Keeps the part up to and including the first slash, so "Icons/medal_1" gives "Icons/". A
        // picture outside any folder would give an empty prefix, which every literal starts with.
        var folders = shipped.Select(name => name[..(name.IndexOf('/') + 1)]).ToHashSet();
        // A literal that ends in an underscore or a slash is only the beginning of a name, and the
        // full names are added below.
        var spelt = Literals.Where(text => folders.Any(text.StartsWith) && text[^1] is not ('_' or '/')).ToList();
        var clans = new ClansConfiguration();

        // A box named without an underscore stands for three pictures: "Boxes/a" also needs
        // "Boxes/a_open" and "Boxes/a_shard". The other entries ask the game's own naming methods
        // where there are any, so a change of naming there is followed here.
        HashSet<string> asked =
        [
            .. spelt,
            .. spelt.Where(name => name.StartsWith("Boxes/", StringComparison.Ordinal) && !name.Contains('_'))
                .SelectMany(box => (string[])[$"{box}_open", $"{box}_shard"]),
            .. sources.SelectMany(Glyphs).Select(glyph => $"Glyphs/{glyph}"),
            .. MinersOfBothBoards(game).Select(miner => GameArt.Miner(miner.Level, miner.IsMain).Name),
            .. game.Balance.Collections.Locations.Select(row => GameArt.Location(row.Id).Name),
            .. game.Balance.Collections.AltCoins.Select(row => GameArt.Coin(row.Id)),
            .. game.Balance.Collections.ShopItemsModel.Select(row => $"Icons/{row.Iap}"),
            .. Bonuses().SelectMany(bonus => (string[])[bonus.Icon.Name, bonus.SubIcon.Name]),
            .. ((PredefinedIconsContainer[])[clans.ProfileIcons, clans.ClanIcons])
                .SelectMany(pack => Numbered(pack.NamePrefix, 0, pack.Count)),
            .. Numbered("Icons/medal_", 1, 3),
        ];

        Assert.Empty(asked.Except(shipped));
        // Being listed is not enough: each picture must also have a size when it is fetched.
        Assert.DoesNotContain(asked, name => Sprite.Get(name).Size == default);
    }

    [Fact]
    public void The_texts_are_exactly_those_that_can_be_asked_for_each_defined_once()
    {
        using var game = TestGame.Start();
        // The first row holds the column titles and is left out.
        var rows = Csv.Parse(Content.ReadText("text/en.csv") ?? "")[1..];
        var keys = rows.Select(row => row[0]).ToList();
        var tables = game.Balance.Collections;
        var countries = new ClansConfiguration().Countries;

        // `NoTextKeys` is taken off the literals only, so a key that comes from the data is still
        // required even if it were on that list.
        HashSet<string> asked =
        [
            .. Literals.Where(text => TextKey().IsMatch(text)).Except(NoTextKeys),
            .. MinersOfBothBoards(game).Select(miner => GameArt.MinerNameKey(miner.Level, miner.IsMain)),
            .. tables.Locations.Select(row => GameArt.LocationNameKey(row.Id)),
            .. tables.AltCoins.Select(row => row.TitleKey),
            .. tables.ShopItemsModel.Select(row => DesktopStore.TitleKeyOf(row.Iap)),
            .. Bonuses().Select(bonus => bonus.DescriptionKey),
            .. Enumerable.Range(0, countries.Count).Select(index => countries[index]?.NameKey ?? ""),
            .. HintPresets.TextKeys,
            .. Numbered(LocalizationKeys.LeagueType, 0, 5),
            .. ((TimedMessage[])
            [
                TimedMessage.BuildDaysMessageWithPrefix(1), TimedMessage.BuildHoursMessageWithPrefix(1),
                TimedMessage.BuildMinutesMessageWithPrefix(1), TimedMessage.BuildSecondsMessageWithPrefix(1),
            ]).Select(message => message.Key),
        ];

        Assert.Empty(asked.Except(keys));
        // A key may also be spelt in a form that `TextKey` does not match. Taking off all literals
        // lets such a key count as used, while one that appears nowhere is reported.
        Assert.Empty(keys.Except(asked).Except(Literals));
        Assert.Empty(keys.CountBy(key => key).Where(key => key.Value > 1).Select(key => key.Key));

        // A comma outside quotes would cut a text short.
        Assert.DoesNotContain(rows, row => row is not [_, { Length: > 0 }]);
        // A brace left in the finished description means that a placeholder was not filled in.
        Assert.DoesNotContain(Bonuses(), bonus => bonus.DescriptionText().Contains('{'));
    }

    [Fact]
    public void No_miner_is_named_after_a_crime_that_a_store_would_question()
    {
        using var game = TestGame.Start();
        // Looks at the words the player reads, not at their keys.
        var names = MinersOfBothBoards(game).Select(miner => Ui.Term(GameArt.MinerNameKey(miner.Level, miner.IsMain)));

        // Parts of words are enough and case does not matter, so "smuggl" finds both "Smuggler"
        // and "smuggling".
        Assert.DoesNotContain(
            names, name => CrimeWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>
    /// Collects the code of the three projects and adds the settings file, whose quoted names count
    /// like those in the code. The tests' own sources are not read, so a name spelt only in a test
    /// does not count as asked for.
    /// </summary>
    private static string[] ReadSources()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the folder of the test build until the solution file turns up. Above the
        // root of the disk `Parent` is null, and the search ends with an exception.
        while (!File.Exists(Path.Combine(root.FullName, "Radudi.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        var code = ((string[])["Framework", "Game", "Desktop"]).SelectMany(project =>
            Directory.EnumerateFiles(Path.Combine(root.FullName, "src", project), "*.cs", SearchOption.AllDirectories));
        return [.. code.Select(File.ReadAllText), Content.ReadText("settings.json") ?? ""];
    }

    private static IEnumerable<BaseBonus> Bonuses() => InitBonus.Get.Bonuses.Concat(InitBonus.Get.EventBonuses);

    /// <summary>
    /// Levels count from 0 on both boards, so a count of 45 gives 0 to 44. The flag tells the main
    /// board's miners from the event's, which have pictures and names of their own.
    /// </summary>
    private static IEnumerable<(int Level, bool IsMain)> MinersOfBothBoards(TestGame game) =>
    [
        .. Enumerable.Range(0, game.Balance.Collections.MinersModel.Count).Select(level => (level, true)),
        .. Enumerable.Range(0, game.Balance.Data.EventSettings.MaxMinerLevel).Select(level => (level, false)),
    ];

    /// <summary>The names given to the shared glyph widgets, and to the file's own methods that take one.</summary>
    private static IEnumerable<string> Glyphs(string source)
    {
        // First finds the methods of this source that take a `string glyph` first, then their
        // calls and those of any method with "Glyph" in its name. With `Tool(string glyph)`
        // declared, `Tool("back", 3)` gives "back", and `Tool(on ? "a" : "b")` gives both. The
        // argument is read only up to the first comma or parenthesis, so a name behind a nested
        // call is not found.
        var methods = string.Join('|', Captures(GlyphMethod(), source).Append(@"\w*Glyph\w*"));
        return Captures(new Regex($@"\b(?:{methods})\(\s*([^,()]*)"), source)
            .SelectMany(argument => Captures(Literal(), argument));
    }

    private static IEnumerable<string> Numbered(string prefix, int first, int count) =>
        Enumerable.Range(first, count).Select(number => $"{prefix}{number}");

    /// <summary>
    /// Returns the first group of each match, so a pattern passed in must have one.
    /// </summary>
    private static IEnumerable<string> Captures(Regex pattern, string text) =>
        pattern.Matches(text).Select(match => match.Groups[1].Value);

    [GeneratedRegex("\"([A-Za-z0-9_/]+)\"")]
    private static partial Regex Literal();

    /// <summary>
    /// Capital words joined by at least one underscore: CLANS_REPEAT matches, OK does not, and
    /// names that begin with SDL_ are kept out.
    /// </summary>
    [GeneratedRegex("^(?!SDL_)[A-Z]+(_[A-Z0-9]+)+$")]
    private static partial Regex TextKey();

    [GeneratedRegex(@"(\w+)\(string glyph")]
    private static partial Regex GlyphMethod();
}

/*
 * Checks the shared helpers for dates, amounts, texts, file signatures and JSON with values at and
 * beyond their limits. Most tests call a static helper or a fresh object directly and compare the
 * result. Texts are looked up in the terms of the current TestStage, so tests that read them
 * create a stage first and keep it until they end.
 */
namespace Radudi.Tests;

public sealed class UtilityTests
{
    private const long Day = DateUtils.SecondsInDay;

    /// <summary>
    /// The two forms differ at both ends. Below a minute the plain one says "just now" while the
    /// prefixed one gives raw seconds, and beyond 30 days only the plain one moves on to months and
    /// years.
    /// </summary>
    [Theory]
    [InlineData(-5000, "just now", "for -5000 seconds")]
    [InlineData(59, "just now", "for 59 seconds")]
    [InlineData(60, "1 minute", "for 1 minute")]
    [InlineData(Day - 1, "23 hours", "for 23 hours")]
    [InlineData(30 * Day, "30 days", "for 30 days")]
    [InlineData(31 * Day, "1 month", "for 31 days")]
    [InlineData(365 * Day, "12 months", "for 365 days")]
    [InlineData(800 * Day, "2 years", "for 800 days")]
    public void A_duration_is_told_in_its_largest_whole_unit(long seconds, string plain, string prefixed)
    {
        using var stage = new TestStage();
        var texts = new LocalizationFeature(new() { Localizator = new() });
        Assert.Equal(plain, texts.Get(DateUtils.SecondsToTimedMessage(seconds)));
        Assert.Equal(prefixed, texts.Get(DateUtils.SecondsToTimedMessageWithPrefix(seconds)));
    }

    [Fact]
    public void Times_beyond_the_calendar_stop_at_its_ends()
    {
        // Values outside what DateTime can hold are clamped rather than thrown: to year 9999 above
        // and to the Unix epoch below.
        Assert.Equal(9999, DateUtils.FromUnixTimestamp(long.MaxValue).Year);
        Assert.Equal(DateTime.UnixEpoch, DateUtils.FromUnixTimestamp(long.MinValue));
        // A duration stopped at the calendar's end is about 9999 - 1970 = 8029 years, hence the
        // range.
        Assert.InRange(DateUtils.SecondsToTimedMessage(1e308).ValueCount, 8000, 9000);
        Assert.Equal("00:00:00", DateUtils.SecondsToHHMMSS(double.NaN));
    }

    [Fact]
    public void Days_begin_at_midnight_UTC_and_clock_texts_do_not_wrap_their_hours()
    {
        Assert.Equal((0, Day), (DateUtils.GetDayStartTimestamp(Day - 1), DateUtils.GetDayStartTimestamp(Day)));
        // 100000 lies within the second day, and the result is the start of a day: one day on
        // gives 2 * Day, one day back gives 0.
        Assert.Equal((2 * Day, 0), (DateUtils.AddDays(100000, 1), DateUtils.AddDays(100000, -1)));
        // Midnights are counted, not spans of 24 hours: 172799 is the last second of the second
        // day, so it is 1 day from 0. The sign follows the order of the arguments.
        Assert.Equal((1, -1), (DateUtils.GetDaysCount(0, 172799), DateUtils.GetDaysCount(172799, 0)));
        // 90061 seconds are 25 hours, 1 minute and 1 second. The short form leaves out the hour of
        // 3661 seconds and cuts the fraction.
        Assert.Equal(("25:01:01", "01:01"), (DateUtils.SecondsToHHMMSS(90061), DateUtils.SecondsToMMSS(3661.9f)));
    }

    /// <summary>
    /// The suffix is chosen before rounding, so 999.6 becomes 1000 and not 1k. Negative amounts get
    /// no suffix, and past the last suffix the number itself grows.
    /// </summary>
    [Theory]
    [InlineData(999.6, "", "1000")]
    [InlineData(-5000, "", "-5000")]
    [InlineData(1500, "", "1.5k")]
    [InlineData(1999.9, "", "2k")]
    [InlineData(1e6, "", "1M")]
    [InlineData(1e72, "", "1YYY")]
    [InlineData(1e75, "", "1000YYY")]
    [InlineData(5e9, "|K|M", "5000M")]
    public void An_amount_gets_the_suffix_of_its_power_of_a_thousand(double amount, string suffixes, string expected)
    {
        using var stage = new TestStage();
        // The suffixes are static state, so each row sets its own before formatting. In "|K|M" the
        // first, empty entry serves amounts below a thousand, and 5e9 stays at M as the last one.
        AmountUtils.SetupMultipliersFromString(suffixes);
        Assert.Equal(expected, AmountUtils.ToPrettyString(amount));
    }

    [Fact]
    public void A_text_takes_its_counts_case_and_language_from_the_one_lookup()
    {
        using var stage = new TestStage();
        stage.Stage.Terms.Import("Key,English,Deutsch\nSCORE,{0} of {1} GEMS,{0} von {1}");
        var texts = new LocalizationFeature(new() { Localizator = new() });

        Assert.Equal("5 VON 12", texts.Get("SCORE", 5, 12, Modificator.ToUpper, "Deutsch"));
        // Title case also lowers the rest of each word, so GEMS becomes Gems, while ToUpperFirst
        // below touches only the first letter.
        Assert.Equal("One Of Two Gems", texts.Get("SCORE", "one", "two", Modificator.ToTitle));
        Assert.Equal("One of two GEMS", texts.Get("SCORE", "one", "two", Modificator.ToUpperFirst));
        // A modificator outside the enum's names leaves the text as it is.
        Assert.Equal("5 of 12 GEMS", texts.Get("SCORE", 5, 12, (Modificator)9));
    }

    [Fact]
    public void A_data_file_can_replace_texts()
    {
        using var content = new TempFolder();
        Directory.CreateDirectory(content["data"]);
        File.WriteAllText(content["data/texts.csv"], "Key,English\nJUST_NOW,a moment ago");
        using var stage = new TestStage(new() { Content = new ContentFolder(content.Path) });
        // The same key is imported with another text, so the assertion can pass only if the file
        // wins over the stage's terms.
        stage.Stage.Terms.Import("Key,English\nJUST_NOW,just now");
        var source = new TermLocalizator { LocalizationFileName = "texts.csv" };

        source.ValidateLocalization(new YAXUFilesFeature(new()));

        Assert.Equal("a moment ago", source.Get("JUST_NOW", Modificator.DontModify, null));
    }

    [Fact]
    public void A_file_signature_covers_key_secret_and_content()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["data"], "abc");
        // The last argument is a path whose content is hashed. The result carries the key in front
        // of the hash, joined by a dash.
        Assert.Equal(
            "0a1b2c-c36a798a3d221c2a5b2f17f14c811614", Security.GetMD5Hash("0a1b2c", "secret", folder["data"]));
    }

    /// <summary>
    /// Fractions are cut and numbers too large for a long stop at its maximum. 9007199254740993 is
    /// 2^53 + 1, which a double cannot hold, so its digits must be read as a whole number.
    /// Duplicate keys and lone surrogates give the fallbacks, as a missing value does.
    /// </summary>
    [Theory]
    [InlineData("""{"a": 12.9}""", "12.9", 12, true)]
    [InlineData("""{"a": "9007199254740993"}""", "9007199254740993", 9007199254740993, true)]
    [InlineData("""{"a": 1e30}""", "1e30", long.MaxValue, true)]
    [InlineData("""{"a": "True"}""", "True", -1, true)]
    [InlineData("""{"a": 0}""", "0", 0, false)]
    [InlineData("""{"a": "NaN"}""", "NaN", -1, false)]
    [InlineData("""{"a": [1]}""", "?", -1, false)]
    [InlineData("""{"a": null}""", "?", -1, false)]
    [InlineData("""{"a": 1, "a": 2}""", "?", -1, false)]
    [InlineData("""{"a": "\ud800"}""", "?", -1, false)]
    [InlineData("[1]", "?", -1, false)]
    [InlineData("<html>", "?", -1, false)]
    public void Reading_JSON_converts_what_it_can_and_never_throws(string json, string text, long whole, bool flag)
    {
        var node = JsonText.Parse(json);
        Assert.Equal((text, whole, flag), (node.Text("a", "?"), node.Long("a", -1), node.Bool("a")));
    }

    [Fact]
    public void JSON_built_in_memory_reads_like_parsed_JSON()
    {
        // These nodes wrap .NET values rather than parsed text, so the conversions must handle
        // both kinds. NaN counts as no number and gives the fallback.
        var node = new JsonObject { ["int"] = 5, ["double"] = 2.5, ["bool"] = true, ["infinite"] = double.NaN };
        Assert.Equal(
            (5d, 2, "true", -1d),
            (node.Double("int"), node.Int("double"), node.Text("bool"), node.Double("infinite", -1)));
    }
}

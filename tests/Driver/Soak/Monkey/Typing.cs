namespace Radudi.Driver;

/// <summary>Texts that a player might type or paste, the awkward ones included.</summary>
internal static class Typing
{
    public static string Next(Random random) => ScreenSurvey.PlayersMark + random.Pick(
        "",
        " pit",
        "ar",
        "   ",
        " Ünï 漢字",
        "👩‍👩‍👧‍👦🇩🇪",
        " مرحبا",
        "e\u0301\u0301\u0301",
        "\ud83d",
        "{0} {1|a|b}",
        "<b>%s</b>&a=1",
        "'; --\"\\",
        "a\nb\tc\0",
        new string('W', 600),
        string.Concat(Enumerable.Repeat(" dig", 90)));
}

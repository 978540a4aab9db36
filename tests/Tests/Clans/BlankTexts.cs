namespace Radudi.Tests;

/// <summary>
/// Texts that show nothing beside texts that show little, for every field that refuses the first, in the game and on
/// the server alike.
/// </summary>
public static class BlankTexts
{
    /// <summary>Each text has three characters at least, as the shortest name does.</summary>
    public static readonly (string Text, bool Shows)[] Cases =
    [
        ("   ", false),
        ("\u00A0\u2007\u3000", false),
        ("\u3164\u3164\u3164", false),
        ("\u115F\u1160\u115F", false),
        ("\uFFA0\uFFA0\uFFA0", false),
        ("\uFE0F\uFE00\uFE0F", false),
        ("\U000E0100\U000E01EF", false),
        ("\u180B\u180C\u180D", false),
        ("\u180E\u180F\u180B", false),
        ("\u034F\u034F\u034F", false),
        ("\u2800\u2800\u2800", false),
        ("\u00AD\u061C\u17B4", false),
        ("\u0301\u0300\u20DD", false),
        ("\u3164\u0301\u0308", false),
        ("\u200B\u200C\u200D", false),
        ("\u202E\u2066\u2069", false),
        ("\U000E0041\U000E0042", false),
        ("\u0007\u001B\u007F", false),
        ("\u3164 \uFE0F\u2800", false),
        ("Zoë", true),
        ("e\u0301e", true),
        ("\u3164a\u3164", true),
        ("a\uFE0F\u2800", true),
        ("\u2801\u2802\u2803", true),
        ("\u3131\u3134\u3137", true),
        ("\U0001F600\U0001F600", true),
        ("👨\u200D👩\u200D👧", true),
    ];

    /// <summary>Whether each text is taken, as the field should answer it, spelled out for a failure's message.</summary>
    public static List<string> Expected => Answers(Cases.Select(item => item.Shows));

    public static List<string> Answers(IEnumerable<bool> taken) =>
        [.. Cases.Zip(taken, (item, isTaken) => $"{Spelled(item.Text)}: {(isTaken ? "taken" : "refused")}")];

    private static string Spelled(string text) =>
        string.Join(' ', text.EnumerateRunes().Select(rune => $"U+{rune.Value:X4}"));
}

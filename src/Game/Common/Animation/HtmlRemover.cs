/*
 * Cuts each stretch from a "<" to the nearest ">" out of a label's text on the first frame; text
 * set later keeps its tags.
 */
using System.Text.RegularExpressions;

namespace Radudi.Game.Common;

/// <summary>Strips markup tags from a label's text, once.</summary>
public sealed partial class HtmlRemover(Label label) : Component
{
    [GeneratedRegex("<.*?>")]
    private static partial Regex Tag { get; }

    public static string RemoveTags(string source) => Tag.Replace(source, "");

    protected override void OnFirstFrame() => label.Text = RemoveTags(label.Text);
}

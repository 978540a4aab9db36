/*
 * Holds the fields that a clan's leaders set and reads them from a call, refusing a missing, short
 * or blank title but taking a missing description or country as empty.
 */
namespace Radudi.LocalServer;

/// <summary>The fields of a clan that its leaders choose.</summary>
internal sealed record ClanSettings(
    string Title, string Description, bool IsPublic, string Icon, string Country, double JoinRequirement)
{
    public const int MaxTitleLength = 25;
    private const int MinTitleLength = 3;
    private const int MaxDescriptionLength = 255;

    public static ClanSettings From(Call call)
    {
        var title = call.OptionalWriting("clan[title]", MaxTitleLength) ?? "";
        // A missing title is an empty text by now and fails on length. Three spaces are long
        // enough, so blankness needs its own test.
        if (title.Length < MinTitleLength || WrittenText.IsBlank(title)) throw Refusal.Malformed("clan[title]");
        return new(
            title,
            call.OptionalWriting("clan[description]", MaxDescriptionLength) ?? "",
            call.Flag("clan[is_public]"),
            call.ObjectText("clan[icon]"),
            call.Country("clan[country]") ?? "",
            call.Amount("clan[join_requirement]"));
    }
}

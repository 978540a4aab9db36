using System.Text.RegularExpressions;

namespace Radudi.Driver;

// The player's clan chat.
public sealed partial class ClanPlayer
{
    public const string TimelineCommand = "clan/get-timeline";

    /// <summary>The chat from top to bottom: each row's texts joined by "|", without the dates.</summary>
    public List<string> ChatRows =>
        [.. Chat.Children.Where(row => row.IsShown).Select(row => string.Join('|', TextsOf(row)))];

    public MessageList Chat => Stage.Find<MessageList>();

    public ScrollView ChatScroll => Stage.Find<ScrollView>(Chat.IsWithin);

    public string Draft => Stage.Find<ChatingControl>().Text;

    /// <summary>The texts of the toasts that are shown or waiting.</summary>
    public IEnumerable<string> Toasts => App.Feature<NotificationsFeature>().Queued.Select(toast => toast.Message);

    /// <summary>An item as the server sends it; the id also serves as its time unless a date is given.</summary>
    public static JsonObject TimelineItem(
        long id, string playerId, FeedItemType type, string info = "{}", long? date = null) => new()
        {
            ["id"] = id,
            ["type"] = (int)type,
            ["player_id"] = playerId,
            ["date"] = date ?? id,
            ["info"] = JsonNode.Parse(info),
        };

    /// <summary>From now on the timeline has these pages, each newest first.</summary>
    public void ForgeTimeline(params JsonObject[][] pages) => Answer(TimelineCommand, form =>
    {
        var page = int.Parse(PageField().Match(form).Value, CultureInfo.InvariantCulture);
        return $$"""{"timeline": [{{string.Join(',', pages.ElementAtOrDefault(page - 1)?.AsEnumerable() ?? [])}}]}""";
    });

    /// <summary>Types into the chat's field, opening it if need be, and presses Enter.</summary>
    public void Write(string text)
    {
        if (Stage.Stage.Input.FocusedField is null)
            Stage.Click("WriteMessage");
        Stage.Type(text);
        Press(Key.Enter);
    }

    /// <summary>Refreshes with F5, and waits until the circle has wound down.</summary>
    public void RefreshChat()
    {
        Press(Key.F5);
        Calm();
    }

    private static IEnumerable<string> TextsOf(Node row) => row.FindAll<Label>()
        .Where(label => label is { IsShown: true, Text.Length: > 0 } && !MessageDate().IsMatch(label.Text))
        .Select(label => label.Text);

    [GeneratedRegex(@"(?<=\bpage=)\d+")]
    private static partial Regex PageField();

    [GeneratedRegex(@"^\d\d:\d\d:\d\d \d\d\.\d\d$")]
    private static partial Regex MessageDate();
}

namespace Radudi.Framework.Clans;

/// <summary>A run of one player's items that share a header, newest first.</summary>
public sealed class FeedGroup(FeedItem first)
{
    /// <summary>The most seconds between two neighbours of a group.</summary>
    public const long MaxDateDiff = 300;

    private readonly List<FeedItem> feedItems = [first];

    public IReadOnlyList<FeedItem> FeedItems => feedItems;

    /// <summary>The oldest item, which stands on top and carries the header.</summary>
    public FeedItem Head => feedItems[^1];

    /// <summary>Adds items, each older than the one before, to the last group or to new ones.</summary>
    public static void UpdateGroups(IEnumerable<FeedItem> newItems, List<FeedGroup> buffer)
    {
        foreach (var item in newItems)
        {
            if (buffer is not [.., var current] || !current.TryAddItem(item))
                buffer.Add(new FeedGroup(item));
        }
    }

    public bool TryAddItem(FeedItem item)
    {
        var belongs = item.FeedType.IsAnyMessage() && item.PlayerId == Head.PlayerId
            && Head.Date - item.Date <= MaxDateDiff;
        if (belongs)
            feedItems.Add(item);
        return belongs;
    }
}

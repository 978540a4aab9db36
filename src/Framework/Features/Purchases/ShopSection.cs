namespace Radudi.Framework.Features;

/// <summary>What the shop keeps in the game's save.</summary>
internal sealed class ShopSection(JsonNode? stored)
{
    private const string CurrentDayKey = "current_day";
    private const string ItemInQueueKey = "item_in_queue";
    private const string CreditedKey = "credited";

    // Only a purchase that the store has not yet confirmed can come again, and those are the latest ones.
    private const int RememberedTransactions = 100;

    private readonly List<string> credited = [.. stored.Items(CreditedKey).Select(id => id.AsText())];

    /// <summary>The day of play, counted from 1, up to which analytics has had the daily report.</summary>
    public int CurrentDay { get; set; } = stored.Int(CurrentDayKey);

    public ShopItemInQueue? ItemInQueue { get; set; } =
        stored.Get(ItemInQueueKey) is { } item ? new(item.Int("id"), item.Text("iap")) : null;

    /// <summary>Remembers a transaction in the same file as its goods; false when it was credited before.</summary>
    public bool MarkCredited(string transactionId)
    {
        if (credited.Contains(transactionId))
            return false;

        credited.Add(transactionId);
        return true;
    }

    public JsonNode ToJson()
    {
        var data = new JsonObject
        {
            [CurrentDayKey] = CurrentDay,
            [CreditedKey] = new JsonArray([.. credited.TakeLast(RememberedTransactions).Select(id => (JsonNode)id)]),
        };
        if (ItemInQueue is { } item)
            data[ItemInQueueKey] = new JsonObject { ["id"] = item.Id, ["iap"] = item.Iap };
        return data;
    }
}

/// <summary>The shop entry whose purchase was started last and has neither succeeded nor been cancelled.</summary>
internal sealed record ShopItemInQueue(int Id, string Iap);

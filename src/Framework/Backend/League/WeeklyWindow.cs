/*
 * Keeps one score per day in an array whose slot 0 is the first day, and finds the weekly gain as
 * last score minus first. Record moves the window forward, while Read and Write carry it in the
 * player's record.
 */
namespace Radudi.Framework.Backend;

/// <summary>A player's total score at the end of each of the last seven UTC days.</summary>
internal sealed class WeeklyWindow
{
    private const int Days = 7;
    private const long Unset = -1;
    private const string FirstDayKey = "lp_first_day_ts";
    private const string LastDayKey = "lp_last_day_ts";
    private const string ScoresKey = "lp_days_score";

    /// <summary>
    /// Slots after LastSlot may hold old scores and don't count.
    /// </summary>
    private readonly PDouble[] daysScore = [.. Enumerable.Repeat(new PDouble(0), Days)];
    private PLong firstDayTimestamp = Unset;
    private PLong lastDayTimestamp = Unset;

    /// <summary>What was gained between the first day of the window and the last one recorded.</summary>
    public double Gain => IsUsable ? daysScore[LastSlot] - daysScore[0] : 0;

    private int LastSlot => DateUtils.GetDaysCount(firstDayTimestamp, lastDayTimestamp);

    // A damaged record can name days that don't fit into the window.
    private bool IsUsable => firstDayTimestamp.Value >= 0 && LastSlot is >= 0 and < Days;

    public void Record(long timestamp, double score)
    {
        var today = DateUtils.GetDayStartTimestamp(timestamp);
        var last = LastSlot;
        var slot = last + DateUtils.GetDaysCount(lastDayTimestamp, today);
        // Starts afresh when the window is unusable, the day lies before it, or seven or more days
        // have passed since the last record. The gain is then 0, as first and last day coincide.
        if (!IsUsable || slot < 0 || slot - last >= Days)
        {
            Array.Fill(daysScore, new PDouble(0));
            firstDayTimestamp = today;
            slot = last = 0;
        }
        else if (slot >= Days)
        {
            // With last = 6 and a record two days later, slot is 8 and dropped is 2: slots 2 to 6
            // move to 0 to 4, last becomes 4 and slot 6.
            var dropped = slot - (Days - 1);
            Array.Copy(daysScore, dropped, daysScore, 0, last - dropped + 1);
            firstDayTimestamp = DateUtils.AddDays(firstDayTimestamp, dropped);
            last -= dropped;
            slot -= dropped;
        }

        // Days without a record repeat the last known score.
        for (var skipped = last + 1; skipped < slot; skipped++)
            daysScore[skipped] = daysScore[last];
        daysScore[slot] = score;
        lastDayTimestamp = today;
    }

    public void Read(JsonNode record)
    {
        if (record.TextOrNull(FirstDayKey) is { } first)
            firstDayTimestamp = PLong.Parse(first);
        if (record.TextOrNull(LastDayKey) is { } last)
            lastDayTimestamp = PLong.Parse(last);
        // Take keeps an overlong stored list from running past the array.
        foreach (var (slot, score) in record.Items(ScoresKey).Take(Days).Index())
            daysScore[slot] = PDouble.Parse(score.AsText());
    }

    public void Write(JsonObject record)
    {
        record[FirstDayKey] = firstDayTimestamp.ToString();
        record[LastDayKey] = lastDayTimestamp.ToString();
        record[ScoresKey] = new JsonArray([.. daysScore.Select(score => (JsonNode)score.ToString())]);
    }
}

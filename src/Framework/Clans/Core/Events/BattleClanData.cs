namespace Radudi.Framework.Clans;

/// <summary>One clan's score in a battle.</summary>
public sealed class BattleClanData(JsonNode json)
{
    public string Id { get; } = json.Text("id");
    public double Score { get; private set; } = json.Double("score");
    public long UpdateTime { get; private set; } = json.Long("time_upd");

    public bool IsDataForThisClan(JsonNode data) => data.Text("id") == Id;

    /// <summary>Takes the score unless it is older than the one held.</summary>
    public void Synchronize(JsonNode data)
    {
        if (!IsDataForThisClan(data) || data.Long("time_upd") < UpdateTime)
            return;

        UpdateTime = data.Long("time_upd");
        Score = data.Double("score");
    }
}

namespace Radudi.Framework.Backend;

/// <summary>A player as the league server describes them.</summary>
public class ServerPlayer : IPlayer
{
    public string? Id { get; set; }
    public string? Nick { get; set; }
    public string? Country { get; set; }
    public string? Icon { get; set; }
    public double Score { get; set; }
    public long League { get; set; }
    public int LeaguePlace { get; set; }
    public long RegisterDate { get; set; }
    public double WeeklyScore { get; set; }
    public string? SubscriptionId { get; set; }

    /// <summary>Takes the fields that a server record holds, and keeps the others.</summary>
    internal ServerPlayer Refresh(JsonNode data)
    {
        Id = data.TextOrNull("player_id") ?? Id;
        Nick = data.TextOrNull("nick") ?? Nick;
        Country = data.TextOrNull("country") ?? Country;
        Icon = data.TextOrNull("icon") ?? Icon;
        League = data.Long("league", League);
        RegisterDate = data.Long("time", RegisterDate);
        Score = data.Double("score", Score);
        return this;
    }
}

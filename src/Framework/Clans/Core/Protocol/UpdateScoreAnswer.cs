namespace Radudi.Framework.Clans;

/// <summary>The clan's score after a member reported theirs.</summary>
public sealed class UpdateScoreAnswer(JsonNode? json)
{
    public bool ScoreUpdated { get; } = json.Bool("score_updated");
    public double ClanScore { get; } = json.Double("clan_score");
}

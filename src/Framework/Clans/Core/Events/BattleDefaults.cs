namespace Radudi.Framework.Clans;

/// <summary>The settings of clan battles.</summary>
public sealed class BattleDefaults(JsonNode? json)
{
    private readonly Dictionary<string, string> additionalInfo =
        json.Get("additional_info").Members().ToDictionary(entry => entry.Key, entry => entry.Value.AsText());

    /// <summary>How many seconds ahead a coming battle is announced.</summary>
    public float TimeToAlert { get; } = json.Float("time_to_alert");

    /// <summary>How many of the leading players get a reward of their own.</summary>
    public int NumberOfPersonalPrizes { get; } = json.Int("pers_prizes_count");

    public string GetAdditionalString(string key, string fallback) => additionalInfo.GetValueOrDefault(key, fallback);

    public float GetAdditionalFloat(string key, float fallback) =>
        float.TryParse(GetAdditionalString(key, ""), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : fallback;
}

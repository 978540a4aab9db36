namespace Radudi.Game.Screens;

/// <summary>The league record of the player at this device.</summary>
public sealed class LocalGamePlayer : LocalPlayer
{
    /// <param name="record">A saved record, or null for a new player.</param>
    public LocalGamePlayer(JsonNode? record = null)
        : base(record)
    {
    }

    /// <inheritdoc cref="LocalPlayer(LocalPlayer)"/>
    public LocalGamePlayer(LocalGamePlayer other)
        : base(other)
    {
    }

    public void UpdateProfile(string? nick, string? icon, string? country) =>
        (Nick, Icon, Country) = (nick, icon, country);

    /// <summary>Takes the score and counts it for the week. The league is told of no crystals and no badge.</summary>
    public void UpdateScore(double score)
    {
        (Score, HardCurrency, SubscriptionId) = (score, 0, "");
        UpdateWeeklyScore(TimeModule.ActualTime);
    }
}

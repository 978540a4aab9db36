namespace Radudi.Framework.Backend;

/// <summary>What the league server holds for the local player after an update.</summary>
public sealed record UpdatePlayerData(double Score = 0, string RecalcId = "");

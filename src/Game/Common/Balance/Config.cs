using System.Text.Json;

namespace Radudi.Game.Common;

/// <summary>The balance file: every number of the game's rules. Levels named in it count from 1.</summary>
public sealed record Config
{
    public const string FileName = "config.json";

    public string Product { get; init; } = "";

    public string Version { get; init; } = "";

    public Data Data { get; init; } = new();

    public Collections Collections { get; init; } = new();

    /// <summary>Whether the tables that a board cannot do without have rows.</summary>
    internal bool IsPlayable =>
        Collections is { MinersModel.Count: > 0, Locations.Count: > 0, PlayerLevels.Count: > 0 };

    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        RespectNullableAnnotations = true,
        Converters = { new AmountConverter() },
    };

    /// <exception cref="JsonException">The text is not JSON, or a value does not fit its member.</exception>
    public static Config FromJson(string text) =>
        JsonSerializer.Deserialize<Config>(text, Format) ?? throw new JsonException("The balance file is empty.");

    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>The row of a 0-based miner level; the last row stands for all higher ones.</summary>
    public MinersModel MinerAt(int level) => Nearest(Collections.MinersModel, level);

    /// <summary>The row of a 0-based location; the last row stands for all higher ones.</summary>
    public Location LocationAt(int number) => Nearest(Collections.Locations, number);

    /// <summary>The row of a 0-based player level; the last row stands for all higher ones.</summary>
    public PlayerLevel PlayerLevelAt(int level) => Nearest(Collections.PlayerLevels, level);

    private static T Nearest<T>(IReadOnlyList<T> rows, int index) => rows[Math.Clamp(index, 0, rows.Count - 1)];
}

/*
 * Reads settings.json into the typed options from which FeatureStorageBuilder creates features.
 * Nullable entries may be absent, which leaves their feature out; the others start from default
 * objects, so their features are built even when the file omits them. Load runs when
 * FirstScene.Create is given no settings, and its result reaches the builder through GCBehaviour.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Radudi.Framework.Startup;

/// <summary>
/// The framework's settings, one entry for each feature. Server addresses and secrets are the platform's.
/// </summary>
public sealed record GCConfig
{
    private const string FileName = "settings.json";

    public AnalyticsFeatureConfig? Analytics { get; init; }

    /// <summary>
    /// Leaving this entry out of the file keeps the default, but an explicit null makes Load throw,
    /// because RespectNullableAnnotations refuses null for a non-nullable property.
    /// </summary>
    public LocalizationFeatureConfig Localization { get; init; } = new();

    public ChronometerFeatureConfig? Chronometer { get; init; }

    public YAXUFeatureConfig? Yaxu { get; init; }

    public FeatureConfig? AppUpdate { get; init; }

    public YAXUFilesFeatureConfig? YaxuFiles { get; init; }

    public CoreDefaultsFeatureConfig CoreDefaults { get; init; } = new();

    public GDPRFeatureConfig Gdpr { get; init; } = new();

    public RateFeatureConfig Rate { get; init; } = new();

    public AdsFeatureConfig? Ads { get; init; }

    public ReferalsFeatureConfig? Referals { get; init; }

    public GameServerFeatureConfig? GameServer { get; init; }

    public VTGamesFeatureConfig? VtGames { get; init; }

    public DropItemSystemFeatureConfig? DropItemSystem { get; init; }

    public ClansFeatureConfig? Clans { get; init; }

    public SaveFeatureConfig Save { get; init; } = new();

    /// <summary>
    /// Reads the shipped settings, in which a picture is given by its name; null when there are none.
    /// </summary>
    public static GCConfig? Load(ContentFolder content) => content.ReadText(FileName) is { } text
        ? JsonSerializer.Deserialize<GCConfig>(text, new JsonSerializerOptions(JsonSerializerDefaults.Web)
        {
            RespectNullableAnnotations = true,
            Converters = { new JsonStringEnumConverter(), new SpriteByName(content) },
        })
        : null;

    /// <summary>
    /// Looks pictures up in the content folder being loaded from, so Load creates one for each call
    /// and passes it in the options.
    /// </summary>
    private sealed class SpriteByName(ContentFolder content) : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            // A name without a picture ends the whole load with an exception, so no setting is
            // left silently without its picture.
            var name = reader.GetString() ?? "";
            return content.FindSprite(name) ?? throw new JsonException($"There is no picture named '{name}'.");
        }

        /// <summary>
        /// Writes just the name, the form that Read takes.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}

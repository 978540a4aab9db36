namespace Radudi.Framework.Features;

/// <summary>The game's part of the save file: its sections, and when they were written on this device.</summary>
/// <param name="Time">The game time of the save; <see cref="Never"/> for one that this device did not write.</param>
internal sealed record SaveState(PLong Time, IReadOnlyList<SaveData> Sections)
{
    public const long Never = -1;
    public const string TimeKey = "time";

    private const int SaveVersion = 1;
    private const string VersionKey = "version";
    private const string DeviceIdKey = "deviceId";
    private const string SaveKey = "save";

    public static SaveState Blank => new(Never, []);

    private static string DeviceId => Stage.Current.Platform.Device.Id;

    /// <exception cref="FormatException">One of the numbers is damaged, or the sections are missing or misshapen.</exception>
    public static SaveState Read(JsonNode? node)
    {
        // There is only one version so far; it is read to notice damage.
        _ = PInt.Parse(node.TextOrNull(VersionKey));
        var time = PLong.Parse(node.TextOrNull(TimeKey));

        // A game section that can't be read would start the game from nothing on the rest of the file.
        if (node.Get(SaveKey) is not JsonArray sections || !sections.All(IsSection))
            throw new FormatException("The game's sections are missing or misshapen.");
        return new(
            node.TextOrNull(DeviceIdKey) == DeviceId ? time : Never,
            [.. sections.Select(section => new SaveData(section!))]);
    }

    private static bool IsSection(JsonNode? section) =>
        section.Get(SaveData.KeyNodeKey) is JsonValue key && key.TryGetValue(out string? _)
        && section.Get(SaveData.DataNodeKey) is JsonObject;

    public JsonObject ToJSON() => new()
    {
        [TimeKey] = Time.ToString(),
        [VersionKey] = new PInt(SaveVersion).ToString(),
        [DeviceIdKey] = DeviceId,
        [SaveKey] = new JsonArray([.. Sections.Select(section => section.AsJSONNode())]),
    };
}

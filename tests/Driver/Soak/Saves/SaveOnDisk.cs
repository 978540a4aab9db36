namespace Radudi.Driver;

/// <summary>Reads and changes the save in a data folder without a running game.</summary>
public static class SaveOnDisk
{
    public const string Main = "main.state";
    public const string Backup = "main.state.backup";
    public const string Cloud = "cloud/saveName";

    private static readonly SaveCodec Codec = new(GCConfig.Load(TestStage.ShippedContent)?.Save ?? new());

    /// <summary>The game's section, or null when the file is damaged.</summary>
    public static JsonNode? Section(string folder) => SectionOf(StateIn(folder));

    public static void ChangeSection(string folder, Action<JsonNode> change)
    {
        var state = StateIn(folder);
        change(SectionOf(state) ?? throw new InvalidOperationException("There is no sound save to change."));
        File.WriteAllText(Path.Combine(folder, Main), Codec.Encode(state?.ToJsonString() ?? ""));
    }

    private static JsonObject? StateIn(string folder) => Codec.Decode(File.ReadAllText(Path.Combine(folder, Main)));

    private static JsonNode? SectionOf(JsonNode? state) => state.Get("gm").Items("save")
        .Select(node => new SaveData(node)).FirstOrDefault(data => data.Key == Saves.MainKey)?.Data;
}

namespace Radudi.Framework.Backend;

/// <summary>Names one set of data files: its version, and the group of players it is meant for.</summary>
internal readonly record struct FilesVersion(int Number, int Group)
{
    public static string RootDirectory => Path.Combine(SdkStorage.StorageDirectory, "files");

    public string BaseDirectory => Path.Combine(RootDirectory, $"{Number}_{Group}");

    public string ResourceDirectory => Path.Combine(BaseDirectory, "Resources");

    public static FilesVersion DecodeData(JsonNode? data) => new(data.Int("number"), data.Int("group"));

    public JsonNode EncodeData() => new JsonObject { ["number"] = Number, ["group"] = Group };
}

using System.Text;

namespace Radudi.Framework.Features;

/// <summary>Where the shipped copies of the parameters files are, below the content folder.</summary>
public sealed record YAXUFilesFeatureConfig : FeatureConfig
{
    public string DefaultAssetsFolder { get; init; } = "data";

    /// <summary>Holds each file's encoded form under its name without the extension.</summary>
    public string NameOfFolderForEncryptionFiles { get; init; } = "_YAXUEnycryptFiles";
}

/// <summary>Finds parameters files by name: the downloaded one if there is one, else the shipped copy.</summary>
public sealed class YAXUFilesFeature(YAXUFilesFeatureConfig config)
    : Feature(FeaturePriority.YAXUFiles, "YAXUFiles Feature")
{
    private static ContentFolder Content => Stage.Current.Content;

    /// <summary>The file's text; empty when there is no such file.</summary>
    public string TextByName(string filename) => GetFileFromYAXU(filename) ?? ShippedText(filename) ?? "";

    /// <summary>The parsed file; null when there is no such file or it is not JSON.</summary>
    public JsonNode? JsonByName(string filename) => JsonText.Parse(TextByName(filename));

    public string? GetFileFromYAXU(string filename) => YAXU.GetFile(filename);

    public byte[]? RawByName(string filename) =>
        GetFileFromYAXU(filename) is { } text ? Encoding.ASCII.GetBytes(text) : null;

    /// <summary>The first picture of a bundle whose name contains the given one, in lower case.</summary>
    public Sprite? GetAssetFromBundleByName(string bundleName, string fileName)
    {
        var names = Content.SpriteNames(bundleName);
        if (names.Count == 0)
            Stage.Current.Log.Info("Failed to load AssetBundle!");

        var wanted = fileName.ToLowerInvariant();
        return names.FirstOrDefault(name => name.Contains(wanted)) is { } found ? Content.FindSprite(found) : null;
    }

    protected override void InitProcess(FeaturesInitData initData, Block? onSuccess, FailBlock? onFail) =>
        Initialized(onSuccess);

    private string? ShippedText(string filename)
    {
        if (!YAXU.EncryptionFiles)
            return Content.ReadText($"{config.DefaultAssetsFolder}/{filename}");

        var name = Path.GetFileNameWithoutExtension(filename);
        return YAXU.DecodeFile(Content.ReadText($"{config.NameOfFolderForEncryptionFiles}/{name}"));
    }
}

namespace Radudi.Framework.Backend;

/// <summary>What the SDK knows about this installation and this run.</summary>
internal sealed class SdkState(Configuration configuration, DeviceInfo device, JsonNode? record) : ISavable
{
    public const string RecordKey = "state";

    /// <summary>The one name by which the back end knows this game's platform.</summary>
    public const string DeviceOS = "and";

    private const int SDKVersion = 1;
    private const string VersionKey = "version";
    private const string NotFirstSaveKey = "not_first_save";

    public Configuration Configuration => configuration;
    public INativeAdapter NativeDataAdapter { get; } = new DeviceAdapter(device);
    public string AppVersion => device.AppVersion;
    public string DeviceModel => device.Model;

    /// <summary>False when another version of the SDK wrote the state file; the modules then start afresh.</summary>
    public bool RecordsAreReadable { get; } = record is null || record.Int(VersionKey) == SDKVersion;

    /// <summary>Whether the back end is still to be told of the installation.</summary>
    public bool FirstLaunch { get; set; } = record is null;

    /// <summary>Whether no version check has succeeded on this installation yet.</summary>
    public bool FirstSave { get; set; } = !record.Bool(NotFirstSaveKey);

    public bool NoInternetConection { get; set; }

    public ServerFlags Flags { get; set; }

    public SdkSave ToSave() => new(RecordKey, new JsonObject
    {
        ["model"] = DeviceModel,
        ["system"] = DeviceOS,
        [VersionKey] = SDKVersion,
        [NotFirstSaveKey] = !FirstSave,
    });
}

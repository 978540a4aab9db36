namespace Radudi.Framework.Backend;

/// <summary>Keeps the downloaded set of data files as the back end wants it, and finds files in it by name.</summary>
internal sealed class FilesModule : Module, ISavable
{
    public const string RecordKey = "files_state";

    private const string AppVersionKey = "app_version";
    private const string ActiveVersionKey = "version";

    private readonly NetworkBehaviour network;
    private readonly SdkState state;
    private readonly FileSetInstaller installer;
    private FilesVersion activeVersion;
    private bool isUpdating;

    public FilesModule(NetworkBehaviour network, SdkState state, JsonNode? record)
        : base('f')
    {
        SdkLogger.LogMessage("Creating files module...");
        (this.network, this.state) = (network, state);
        Codec = new DataFileCodec(state.Configuration.FileSalt);
        installer = new FileSetInstaller(state.Configuration, Codec);

        // Sets downloaded for another version of the game may not suit this one.
        if (record.TextOrNull(AppVersionKey) == state.AppVersion)
            activeVersion = FilesVersion.DecodeData(record.Get(ActiveVersionKey));
        else
            SdkStorage.DeleteFolder(FilesVersion.RootDirectory);
        SdkLogger.LogMessage($"Files State created {(record is null ? "clean" : "with state")}");
        SdkLogger.LogMessage("Files module created.");
    }

    public DataFileCodec Codec { get; }

    public SdkSave ToSave() => new(RecordKey, new JsonObject
    {
        [ActiveKey] = IsActive,
        [AppVersionKey] = state.AppVersion,
        [ActiveVersionKey] = activeVersion.EncodeData(),
    });

    public string? GetFilePath(string fileName)
    {
        var path = SdkStorage.PathWithin(activeVersion.ResourceDirectory, fileName);
        return !state.Flags.UseLocalFiles && File.Exists(path) ? path : null;
    }

    public string? GetFile(string fileName)
    {
        var text = SdkStorage.TryReadText(GetFilePath(fileName));
        return state.Configuration.EncryptionFiles ? Codec.DecodeFile(text) : text;
    }

    public void AddVersionCheckParameters(JsonObject parameters)
    {
        parameters["ver"] = activeVersion.Number;
        parameters["player_group"] = activeVersion.Group;
    }

    /// <summary>Verifies or installs the set that the version check names, if it names one.</summary>
    /// <param name="onNoNewSet">
    /// Called in place of <paramref name="onFail"/> when the archive never came or was refused. The files in use stay,
    /// and the game can go on with them.
    /// </param>
    public void Update(JsonNode? files, Block? onSuccess, FailBlock? onFail, FailBlock onNoNewSet)
    {
        if (files is not JsonObject)
        {
            onSuccess.SafeInvoke();
            return;
        }

        var newest = new FilesVersion(files.Int("version"), files.Int("player_group"));
        if (newest.Number <= activeVersion.Number && newest.Group == activeVersion.Group)
        {
            if (installer.ValidateResources(files.Items("resources_list"), newest))
            {
                // It differs when the back end has gone back to an older set that is still here.
                activeVersion = newest;
                onSuccess.SafeInvoke();
                return;
            }

            SdkStorage.DeleteFolder(activeVersion.ResourceDirectory);
        }

        SdkLogger.LogMessage("Start downloading next archive...");
        if (isUpdating)
            return;

        isUpdating = true;
        network.DownloadArchive(files.Text("zip"), Install, (code, message) =>
        {
            isUpdating = false;
            onNoNewSet(code, message);
        });

        void Install(string archivePath)
        {
            isUpdating = false;
            if (installer.Install(archivePath, files.Text("hash"), newest) is var (code, message))
            {
                Stage.Current.Log.Warning(
                    $"The data files {newest.Number}_{newest.Group} were refused ({(long)code}: {message}). "
                    + "The files in use stay.");
                onNoNewSet((long)code, message);
                return;
            }

            activeVersion = newest;
            onSuccess.SafeInvoke();
        }
    }
}

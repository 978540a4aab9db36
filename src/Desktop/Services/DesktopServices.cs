namespace Radudi.Desktop;

/// <summary>Puts the desktop forms of the device's services together on one data folder.</summary>
public sealed class DesktopServices : IDisposable
{
    /// <param name="dataFolder">Made when missing. The caller sees to it that no other run uses it.</param>
    /// <param name="serverAddress">The base address that all of the game's servers are found below.</param>
    /// <param name="http">Carries the web requests, and is disposed with the services.</param>
    /// <param name="warn">Hears of files that were damaged or could not be written.</param>
    /// <param name="folderLock">The lock on the data folder, by which nothing is written once it is moved away.</param>
    public DesktopServices(
        string dataFolder,
        IDesktopShell shell,
        Uri serverAddress,
        HttpMessageHandler http,
        Action<string> warn,
        Uri? launchLink = null,
        DataFolderLock? folderLock = null)
    {
        var data = Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(dataFolder).FullName);
        Action beforeWriting = folderLock is null ? static () => { } : folderLock.EnsureInPlace;
        KeptFile Kept(string name, bool ownerOnly = false) =>
            new(Path.Combine(data, name), warn, ownerOnly, beforeWriting);

        var journal = new FileJournal(Path.Combine(data, "logs"));
        var hardware = new DesktopHardware(shell);
        Notifications = new DesktopNotifications(shell);
        Platform = new PlatformServices
        {
            Folders = new AppFolders(data, EmptyFolder(Path.Combine(data, "radudi.tmp"), warn))
            {
                EnsureInPlace = beforeWriting,
            },
            Files = new LockedFolderFiles(beforeWriting, new DiskFileStore()),
            Preferences = new FilePreferences(Kept("prefs.json")),
            SavedGames = new FolderSavedGames(Path.Combine(data, "cloud"), beforeWriting),
            KeyStore = new FileKeyStore(Kept("device.key", ownerOnly: true)),
            Journal = journal,
            CrashReporter = new JournalCrashReporter(journal),
            Notifications = Notifications,
            OtherApps = new DesktopApps(shell),
            Clipboard = shell,
            Cursor = shell,
            Device = DesktopDevice.Describe(Kept("device.id"), shell.Country, launchLink),
            Store = new DesktopStore(Kept("store.json")),
            Display = hardware,
            Vibrator = hardware,
            Reachability = hardware,
            AdNetwork = new InstantAdNetwork(),
            Analytics = JournalClient.CreateAll(journal),
            Server = new ServerSettings(serverAddress, SecretsFile.Load(Kept(SecretsFile.Name, ownerOnly: true))),
            Http = http,
        };
    }

    public PlatformServices Platform { get; }

    public DesktopNotifications Notifications { get; }

    public void Dispose()
    {
        Platform.Preferences.Save();
        Platform.Http.Dispose();
    }

    private static string EmptyFolder(string path, Action<string> warn)
    {
        try
        {
            if (Directory.Exists(path))
                Directory.Delete(path, recursive: true);
            Directory.CreateDirectory(path);
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            warn($"Can't prepare the temporary folder: {error.Message}");
        }

        return path;
    }
}

/*
 * Gathers the device-facing services of one run in an immutable record, so that code which needs
 * the device depends on interfaces and plain values that can be replaced one by one. A `with` copy
 * is shallow: both records then share the same service objects.
 */
namespace Radudi.Engine.Platform;

/// <summary>Everything that one run asks of the device it runs on.</summary>
public sealed record PlatformServices
{
    public required AppFolders Folders { get; init; }
    /// <summary>
    /// The only service with a default, as DiskFileStore needs no set-up; an initializer can
    /// replace it, while leaving out a required member fails to compile.
    /// </summary>
    public IFileStore Files { get; init; } = new DiskFileStore();
    public required IPreferences Preferences { get; init; }
    public required ISavedGames SavedGames { get; init; }
    public required IKeyStore KeyStore { get; init; }
    public required IJournal Journal { get; init; }
    public required ICrashReporter CrashReporter { get; init; }
    public required ILocalNotifications Notifications { get; init; }
    public required IOtherApps OtherApps { get; init; }
    public required IClipboard Clipboard { get; init; }
    public required IPointerCursor Cursor { get; init; }
    public required DeviceInfo Device { get; init; }
    public required IStore Store { get; init; }
    public required IDisplay Display { get; init; }
    public required IVibrator Vibrator { get; init; }
    public required IReachability Reachability { get; init; }
    public required IAdNetwork AdNetwork { get; init; }
    public required AnalyticsClients Analytics { get; init; }
    /// <summary>
    /// Printing this record prints these settings too, but of the secrets only their type name.
    /// </summary>
    public required ServerSettings Server { get; init; }

    /// <summary>Carries every web request. Whoever made the services disposes it.</summary>
    public required HttpMessageHandler Http { get; init; }
}

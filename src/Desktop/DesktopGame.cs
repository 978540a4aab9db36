namespace Radudi.Desktop;

/// <summary>One run of the program, from taking the data folder to the last save.</summary>
public static class DesktopGame
{
    public static string ContentPath { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="loadFirstScene">Called on the new stage, before its first frame.</param>
    /// <param name="warmUp">Called on another thread at once, to get slow first uses over with.</param>
    /// <returns>The exit code.</returns>
    /// <exception cref="StartupException">The folder or the display can't be used.</exception>
    public static int Run(LaunchOptions options, Action loadFirstScene, Action<ContentFolder>? warmUp = null)
    {
        using var signals = new QuitSignals();
        using var folderLock = DataFolderLock.Take(options.DataFolder);
        var logFile = new GameLogFile(options.DataFolder);
        var log = new Log(logFile.Write);

        var shell = new SdlShell();
        // The fonts and the picture parser take a while to warm up, which can pass while the window opens.
        var content = new ContentFolder(ContentPath);
        _ = Task.Run(() => content.Prepare(signals.Token));
        _ = Task.Run(() => warmUp?.Invoke(content));

        var ownServer = options.Server is null
            ? new EmbeddedServer(options.DataFolder, shell.Country, log.Warning)
            : null;
        using var services = new DesktopServices(
            options.DataFolder,
            shell,
            options.Server ?? EmbeddedServer.Address,
            ownServer ?? Web.CreateTransport(),
            log.Warning,
            options.Link,
            folderLock);

        // Only now, since it reads the secrets that the services have just seen to.
        ownServer?.BeginStart();

        using var window = SdlWindow.Open(options.Window, options.Renderer);
        log.Info($"Radudi {DesktopDevice.AppVersion} draws with {window.Presenter.Description}.");
        try
        {
            var clock = new SystemClock();
            using var stage = new Stage(clock, new Random(), content, services.Platform, log);
            using var loop = new GameLoop(stage, window);
            loop.Idled += () => services.Notifications.Deliver(clock.UtcNow);
            loadFirstScene();
            loop.Run(signals.Token);
            return 0;
        }
        catch (Exception crash)
        {
            log.Error(crash);
            services.Platform.CrashReporter.Record(crash);
            Console.Error.WriteLine($"radudi: The game had to stop. The details are in {logFile.FullPath}.");
            return 1;
        }
    }
}

using SkiaSharp;

namespace Radudi.Driver;

/// <summary>The real program in its own process, played through a display's mouse and keyboard.</summary>
/// <remarks>Points are pixels from the top left corner of the window.</remarks>
public sealed class RealGame : IDisposable
{
    private readonly VirtualDisplay display;
    private readonly string dataFolder;
    private string window = "";

    /// <summary>Starts the game, and returns once its window shows.</summary>
    public RealGame(VirtualDisplay display, string dataFolder, params string[] arguments)
        : this(display, dataFolder, GameSound.None, arguments)
    {
    }

    /// <inheritdoc cref="RealGame(VirtualDisplay, string, string[])"/>
    public RealGame(VirtualDisplay display, string dataFolder, GameSound sound, params string[] arguments)
    {
        this.display = display;
        this.dataFolder = dataFolder;
        Process = Launch(display, sound, ["--data-dir", dataFolder, .. arguments]);
        WaitUntil(FindWindow, "the window to open");
    }

    public ChildProcess Process { get; }

    /// <summary>The engine's log so far.</summary>
    public string Log => Path.Combine(dataFolder, "logs", "game.log") is var path && File.Exists(path)
        ? File.ReadAllText(path)
        : "";

    /// <summary>Where the inside of the window lies on the display.</summary>
    public SKRectI Bounds
    {
        get
        {
            // Its own report of a window's position counts the frame twice, so the corner is found with the mouse.
            var before = Read("getmouselocation", "--shell");
            var corner = Read("mousemove", "--window", window, "0", "0", "getmouselocation", "--shell");
            display.Do("mousemove", $"{before["X"]}", $"{before["Y"]}");
            var size = Read("getwindowgeometry", "--shell", window);
            return SKRectI.Create(corner["X"], corner["Y"], size["WIDTH"], size["HEIGHT"]);
        }
    }

    /// <summary>Starts the program with no sound device, and with no display unless one is given.</summary>
    public static ChildProcess Launch(VirtualDisplay? display, params string[] arguments) =>
        Launch(display, GameSound.None, arguments);

    /// <inheritdoc cref="Launch(VirtualDisplay?, string[])"/>
    public static ChildProcess Launch(VirtualDisplay? display, GameSound sound, params string[] arguments) => new(
        // A test run that was started in the background ignores SIGINT, and the game would inherit that.
        "env",
        ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, "Radudi.dll"), .. arguments],
        ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null),
        ("SDL_AUDIO_DRIVER", sound == GameSound.Simulated ? GameSoundDrivers.Simulated : "none"),
        ("LC_ALL", "en_US.UTF-8"), ("LANG", "en_US.UTF-8"), ("LANGUAGE", null));

    /// <summary>Fails at once, with what the game printed, when the game ends first.</summary>
    public void WaitUntil(Func<bool> condition, string awaited) => Patience.Until(
        () => Process.HasExited
            ? throw new InvalidOperationException($"The game ended: {string.Join('\n', Process.Errors)}\n{Log}")
            : condition(),
        awaited);

    public SKBitmap Screenshot() => display.Capture(Bounds);

    public void WaitForPicture(Func<SKBitmap, bool> condition, string awaited) => WaitUntil(
        () =>
        {
            using var picture = Screenshot();
            return condition(picture);
        },
        awaited);

    public void SaveScreenshot(string path)
    {
        using var picture = Screenshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        AtomicFile.Write(path, png.AsSpan());
    }

    public void MoveMouse(int x, int y) => display.Do("mousemove", "--window", window, "--", $"{x}", $"{y}");

    public void Click(int x, int y)
    {
        MoveMouse(x, y);
        display.Do("click", "1");
    }

    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        const int steps = 6;
        MoveMouse(fromX, fromY);
        display.Do("mousedown", "1");
        for (var step = 1; step <= steps; step++)
            MoveMouse(fromX + (toX - fromX) * step / steps, fromY + (toY - fromY) * step / steps);
        display.Do("mouseup", "1");
    }

    /// <summary>Turns the wheel where the mouse is; a positive number turns it away from the player.</summary>
    public void Wheel(int notches) => display.Do("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");

    /// <param name="keys">X key names, such as "Escape" or "ctrl+v".</param>
    public void Press(string keys) => display.Do("key", keys);

    // Letters outside the keyboard's layout are mapped to a spare key one by one, which needs the delay.
    public void Type(string text) => display.Do("type", "--delay", "100", "--", text);

    public void Resize(int width, int height) => display.Do("windowsize", "--sync", window, $"{width}", $"{height}");

    public void Minimise() => display.Do("windowminimize", "--sync", window);

    public void Restore() => display.Do("windowactivate", "--sync", window);

    /// <summary>Closes the window as a player would, and answers the exit code.</summary>
    public int Close()
    {
        Restore();

        // On a busy machine a single press of the shortcut can go unheeded.
        Patience.Until(
            () =>
            {
                Press("alt+F4");
                return Process.HasExited || Log.Contains("The game has quit.");
            },
            "the game to quit");
        return Process.WaitForExit();
    }

    public void Dispose() => Process.Dispose();

    private bool FindWindow()
    {
        var found = display.Do("search", "--all", "--onlyvisible", "--pid", $"{Process.Id}", "--name", "^Radudi$");
        window = found.FirstOrDefault("");
        return window != "";
    }

    private Dictionary<string, int> Read(params string[] command) => display.Do(command)
        .Select(line => line.Split('='))
        .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
}

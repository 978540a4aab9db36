namespace Radudi.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record LaunchOptions
{
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Radudi");

    /// <summary>The servers' base address; without one the game runs its own.</summary>
    public Uri? Server { get; init; }

    /// <summary>Without one the window is sized to suit the display.</summary>
    public WindowSize? Window { get; init; }

    public RendererChoice Renderer { get; init; }

    public Uri? Link { get; init; }

    public bool ShowHelp { get; init; }
}

/// <summary>A width and a height in the window system's own units.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public const int ShortestSide = 120;
    public const int LongestSide = 8192;
}

/// <summary>What draws the frames.</summary>
public enum RendererChoice
{
    /// <summary>OpenGL on a real graphics card, the processor otherwise.</summary>
    Auto,

    /// <summary>OpenGL wherever it works, even where the driver imitates a card.</summary>
    Gpu,

    Cpu,
}

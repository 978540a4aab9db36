using System.Buffers.Binary;
using SkiaSharp;

namespace Radudi.Driver;

/// <summary>An X display of a test's own, with a window manager, a mouse and a keyboard.</summary>
public sealed class VirtualDisplay : IDisposable
{
    public const int Width = 1280;
    public const int Height = 1200;

    // The screen is kept in a file of the XWD format: a header, a table of colours and the pixels.
    private const int ColourCountOffset = 76;
    private const int BytesPerColour = 12;

    private readonly TempFolder folder = new();
    private readonly ChildProcess server;
    private readonly ChildProcess windowManager;

    public VirtualDisplay()
    {
        server = new ChildProcess("Xvfb", [
            "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", folder.Path,
            "-nolisten", "tcp", "-noreset", "-nocursor"]);
        Patience.Until(() => server.Output.Count > 0, "Xvfb to start");
        Name = $":{server.Output.First()}";

        windowManager = new ChildProcess(
            "openbox",
            ["--sm-disable", "--startup", "echo ready"],
            ("DISPLAY", Name), ("XDG_CONFIG_HOME", folder.Path), ("XDG_CACHE_HOME", folder.Path));
        Patience.Until(() => windowManager.Output.Contains("ready"), "the window manager to start");
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, and answers the lines it printed.</summary>
    public IReadOnlyCollection<string> Do(params string[] command)
    {
        using var tool = new ChildProcess("xdotool", command, ("DISPLAY", Name), ("LC_ALL", "C.UTF-8"));
        tool.WaitForExit();
        return tool.Output;
    }

    public SKBitmap Capture(SKRectI area)
    {
        var file = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var pixelsStart = BinaryPrimitives.ReadInt32BigEndian(file)
            + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(ColourCountOffset)) * BytesPerColour;

        var picture = new SKBitmap(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var visible = SKRectI.Intersect(area, new SKRectI(0, 0, Width, Height));
        var pixels = new SKColor[area.Width * area.Height];
        for (var y = visible.Top; y < visible.Bottom; y++)
        {
            for (var x = visible.Left; x < visible.Right; x++)
            {
                var pixel = BitConverter.ToUInt32(file, pixelsStart + (y * Width + x) * sizeof(uint));
                pixels[(y - area.Top) * area.Width + x - area.Left] = new SKColor(pixel).WithAlpha(byte.MaxValue);
            }
        }

        picture.Pixels = pixels;
        return picture;
    }

    /// <summary>Takes the display away from its programs, as logging out does.</summary>
    public void End()
    {
        // Asked politely, the server removes its socket.
        if (!server.HasExited)
            server.Signal("TERM");
        server.WaitForExit();
    }

    public void Dispose()
    {
        windowManager.Dispose();
        End();
        server.Dispose();
        folder.Dispose();
    }
}

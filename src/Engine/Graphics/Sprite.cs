using SkiaSharp;
using Svg.Skia;

namespace Radudi.Engine.Graphics;

/// <summary>A picture that can be drawn at any size: a piece of the art, or a decoded download.</summary>
public sealed class Sprite
{
    /// <summary>A download with a longer side is refused, since a small file can decode into a huge bitmap.</summary>
    private const int LongestDecodedSide = 4096;

    // The SVG parser fills process-wide tables on first use and is not safe on two threads.
    private static readonly Lock ParserGate = new();

    private readonly Lazy<SKPicture?> picture;

    private Vector2 size;

    /// <summary>
    /// Set after <see cref="size"/>, so that a thread that sees it also sees the size. Two threads that both work the
    /// size out write the same value.
    /// </summary>
    private volatile bool isSizeKnown;

    private Sprite(string name, Func<SKPicture?> load)
    {
        Name = name;
        picture = new(load);
    }

    public string Name { get; }

    /// <summary>The picture's own size.</summary>
    /// <remarks>
    /// Kept, since every image asks for it in every drawing, and asking the picture is a call into Skia.
    /// </remarks>
    public Vector2 Size
    {
        get
        {
            if (!isSizeKnown)
            {
                size = Picture is { CullRect: var bounds } ? new(bounds.Width, bounds.Height) : default;
                isSizeKnown = true;
            }

            return size;
        }
    }

    internal SKPicture? Picture => picture.Value;

    /// <summary>
    /// The current stage's picture of a name such as <c>Icons/gift</c>. A missing one is logged once.
    /// </summary>
    public static Sprite Get(string name)
    {
        if (Stage.Current.Content.FindSprite(name) is { } sprite)
            return sprite;

        Stage.Current.Log.ErrorOnce($"Missing sprite '{name}'.");
        return new Sprite(name, () => null);
    }

    /// <summary>A PNG, JPEG or WebP image, or null when the bytes are none of these.</summary>
    public static Sprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var image = bytes.Length > 0 ? SKImage.FromEncodedData(data) : null;
        if (image is null || Math.Max(image.Width, image.Height) > LongestDecodedSide)
            return null;

        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(image.Width, image.Height))
            .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        var recorded = recorder.EndRecording();
        return new Sprite(name, () => recorded);
    }

    /// <summary>Parses the picture now, on any thread, so that its first drawing need not.</summary>
    public void Prepare() => _ = Picture;

    internal static Sprite FromSvgFile(string name, string file) => new(name, () =>
    {
        lock (ParserGate)
        {
            using var svg = new SKSvg();
            if (svg.Load(file) is not { } parsed)
                return null;

            // Recording it again keeps the drawing and lets the parser's far larger document go.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
    });
}

/*
 * Drives the photo controller in a test app with simulated pointer input and judges the outcome
 * from the node named Photo, which is in the tree just while the viewer is open. A test calls Open
 * to decode a picture, show it and let the stage run, then sends clicks, drags or wheel turns. The
 * stage has to run on after that input before scale, position or closing is checked.
 */
using SkiaSharp;

namespace Radudi.Tests;

/// <summary>The photo viewer zooms, pans and closes.</summary>
public sealed class PhotoViewerTests : IDisposable
{
    // The viewer takes the back key while it is open, which is one of the framework's features.
    private readonly TestApp app = TestApp.Start();
    private readonly TestStage stage;
    private readonly PhotoController viewer;

    public PhotoViewerTests()
    {
        stage = app.Stage;
        viewer = stage.Stage.Host("Chat", new PhotoController());
    }

    private Node Photo => stage.Find("Photo");

    private bool IsOpen => stage.FindOrNull<Node>(node => node.Name == "Photo") is not null;

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(2160, 0.5f, 1)]
    [InlineData(540, 2, 4)]
    public void The_wheel_and_a_double_click_zoom_between_the_limits(int width, float fitted, float largest)
    {
        // Both widths are fitted to the same 1080 units, 2160 × 0.5 and 540 × 2, and the largest
        // scale is twice the fitted one.
        Open(width);
        Assert.Equal((fitted, Vector2.Zero), (Photo.Scale.X, Photo.WorldBounds.Center));
        Wheel(20);
        Assert.Equal(largest, Photo.Scale.X);

        stage.Drag(Vector2.Zero, new(300, 400));
        stage.Run(1);
        Assert.True(Photo.WorldBounds.Center.X > 0);

        // The wheel has left the photo at its largest, so the double clicks go to fitted, largest
        // and fitted again.
        foreach (var scale in (float[])[fitted, largest, fitted])
        {
            stage.Click(Vector2.Zero);
            stage.Click(Vector2.Zero);
            stage.Run(1);
            Assert.Equal(scale, Photo.Scale.X);
        }

        // From the fitted scale one notch down changes nothing, while six at once close the
        // viewer.
        Wheel(-1);
        Assert.Equal(fitted, Photo.Scale.X);
        Wheel(-6);
        Assert.False(IsOpen);
    }

    [Fact]
    public void Zooming_keeps_the_spot_under_the_pointer()
    {
        Open(2160);
        var pointer = new Vector2(300, 0);
        var spot = Photo.ToLocal(pointer);
        stage.MoveTo(pointer);
        stage.Stage.Input.TurnWheel(new(0, 4));
        stage.Run(1);

        Assert.Equal(pointer.X, Photo.ToWorld(spot).X, tolerance: 1);
    }

    [Fact]
    public void A_click_or_a_long_pull_closes_it_and_without_a_picture_it_stays_shut()
    {
        viewer.Show();
        Assert.False(IsOpen);

        Open(2160);
        // This click is followed by a press before the stage runs, so it does not close the viewer
        // as a lone click does. The pull reaches 120 but is let go at 60, which is too short.
        stage.Click(Vector2.Zero);
        stage.Press(Vector2.Zero);
        stage.MoveTo(new(0, 120));
        stage.MoveTo(new(0, 60));
        stage.Release();
        stage.Run(1);
        Assert.True(IsOpen);

        stage.Drag(Vector2.Zero, new(0, -120));
        stage.Run(1);
        Assert.False(IsOpen);

        Open(2160);
        stage.Click(Vector2.Zero);
        stage.Run(1);
        Assert.False(IsOpen);
    }

    private void Open(int width)
    {
        using var bitmap = new SKBitmap(width, width / 2);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        viewer.Picture = Sprite.Decode("photo", png.ToArray());
        viewer.Show();
        stage.Run(0.3);
    }

    private void Wheel(float notches)
    {
        stage.Wheel(stage.Find("PhotoViewer"), notches);
        stage.Run(1);
    }
}

namespace Radudi.Driver;

// Looks at the screen.
public sealed partial class TestStage
{
    /// <summary>Draws the screen, and saves it as NAME.png when RADUDI_SCREENSHOTS names a folder.</summary>
    public void Screenshot(string name)
    {
        using var camera = new Camera(Stage).Settle();
        if (Environment.GetEnvironmentVariable("RADUDI_SCREENSHOTS") is { Length: > 0 } folder)
            camera.SavePng(Path.Combine(folder, name + ".png"));
    }
}

/*
 * Works out two numbers from the chosen mode, a node scale and the pixels per unit, and applies
 * them when shown and again on each frame, so changed settings take effect without a further call.
 * Their product is ScreenScale, which also gives the screen's size in world units. Hiding the
 * component puts the neutral values back.
 */
namespace Radudi.Framework.Core;

/// <summary>Scales a world node to the screen, with the world's origin in the lower left corner.</summary>
public sealed class OrthographicScaler : Component
{
    private const float DefaultPixelsPerUnit = 100;

    private float factor = 1;
    private float pixelsPerUnit = DefaultPixelsPerUnit;

    public ScaleMode UiScaleMode { get; set; }

    public float ReferencePixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    public float ScaleFactor { get; set; } = 1;

    public ScreenFit Fit { get; set; } = new() { ReferenceResolution = new(800, 600) };

    public ScreenMatchMode ScreenMatchMode { get; set; }

    public float MatchWidthOrHeight { get; set; }

    public PhysicalUnit PhysicalUnit { get; set; } = PhysicalUnit.Points;

    public float FallbackScreenDPI { get; set; } = 96;

    public float DefaultSpriteDPI { get; set; } = 96;

    /// <summary>Screen pixels for each world unit.</summary>
    public float ScreenScale => factor * pixelsPerUnit;

    /// <summary>The screen's size in world units.</summary>
    public Vector2 ScreenSize => Fit.Screen / ScreenScale;

    /// <summary>
    /// How many of the chosen unit make an inch; Inches itself takes the default, 1.
    /// </summary>
    private float UnitsPerInch => PhysicalUnit switch
    {
        PhysicalUnit.Centimeters => 2.54f,
        PhysicalUnit.Millimeters => 25.4f,
        PhysicalUnit.Points => 72,
        PhysicalUnit.Picas => 6,
        _ => 1,
    };

    protected override void OnAttached() => Node.At(Anchor.BottomLeft);

    protected override void OnShown() => Handle();

    protected override void OnFrame(float delta) => Handle();

    /// <summary>
    /// Restores a node scale of 1 and 100 pixels per unit, whatever the settings are.
    /// </summary>
    protected override void OnHidden() => Apply(1, DefaultPixelsPerUnit);

    private void Handle()
    {
        switch (UiScaleMode)
        {
            case ScaleMode.ConstantPixelSize:
                Apply(ScaleFactor, ReferencePixelsPerUnit);
                break;
            case ScaleMode.ScaleWithScreenSize:
                Apply(FactorForScreen(), ReferencePixelsPerUnit);
                break;
            case ScaleMode.ConstantPhysicalSize:
                // A display that reports no density, or one of 0 or less, is treated as having
                // FallbackScreenDPI.
                var dpi = Stage.Platform.Display.Dpi is > 0 and var reported ? reported : FallbackScreenDPI;
                // The unit cancels out of ScreenScale and affects only the node's scale. At 192
                // dpi with the defaults, 192 / 72 = 2.67 and 72 * 100 / 96 = 75, so ScreenScale is
                // 200; in inches it is 192 * 1.04, also 200.
                Apply(dpi / UnitsPerInch, UnitsPerInch * ReferencePixelsPerUnit / DefaultSpriteDPI);
                break;
        }
    }

    /// <summary>
    /// For a 1600x900 screen and the 800x600 reference the ratios are 2 and 1.5. Expand takes 1.5,
    /// so the whole reference area fits; Shrink takes 2, so the area fills the screen and may be
    /// cut off; a match of 0.5 blends them to about 1.73.
    /// </summary>
    private float FactorForScreen() => ScreenMatchMode switch
    {
        ScreenMatchMode.Expand => Fit.Smaller,
        ScreenMatchMode.Shrink => Fit.Larger,
        _ => Fit.Blend(MatchWidthOrHeight),
    };

    private void Apply(float newFactor, float newPixelsPerUnit)
    {
        (factor, pixelsPerUnit) = (newFactor, newPixelsPerUnit);
        // Only the factor reaches the node; pixelsPerUnit acts through ScreenScale alone.
        Node.Scale = new(factor);
    }
}

/// <summary>What an <see cref="OrthographicScaler"/> keeps constant.</summary>
public enum ScaleMode
{
    /// <summary>
    /// As the zero value, this is the mode of a scaler on which none was set.
    /// </summary>
    ConstantPixelSize,
    ScaleWithScreenSize,
    ConstantPhysicalSize,
}

/// <summary>How a reference resolution meets a screen of another shape.</summary>
public enum ScreenMatchMode
{
    MatchWidthOrHeight,
    Expand,
    Shrink,
}

/// <summary>The units in which a physical size is given.</summary>
public enum PhysicalUnit
{
    Centimeters,
    Millimeters,
    Inches,
    Points,
    Picas,
}

namespace Radudi.Framework.Core;

/// <summary>Makes colours from numbers that carry their opacity too.</summary>
public static class ColorUtils
{
    /// <summary>The colour of <c>0xRRGGBBAA</c>.</summary>
    public static Color FromHex(uint color) => Color.Rgb(color >> 8).WithAlpha((byte)color / 255f);
}

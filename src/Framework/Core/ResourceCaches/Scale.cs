namespace Radudi.Framework.Core;

/// <summary>The sizes for which sets of interface graphics are made.</summary>
public enum Scale
{
    Undefined = 0,
    x2 = 2,
    x3 = 3,
    x4 = 4,
    x5 = 5,
}

/// <summary>Conversions to and from <see cref="Scale"/>.</summary>
public static class ScaleUtils
{
    public const Scale MinScale = Scale.x2;
    public const Scale MaxScale = Scale.x5;

    public static string FolderName(this Scale scale) => scale.ToString();

    /// <summary>The largest set that an interface drawn at this factor can use.</summary>
    public static Scale ForFactor(float factor) => (Scale)Math.Clamp((int)factor, (int)MinScale, (int)MaxScale);
}

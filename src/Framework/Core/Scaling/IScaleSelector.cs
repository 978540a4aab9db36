namespace Radudi.Framework.Core;

/// <summary>Decides at which scale an interface is drawn.</summary>
public interface IScaleSelector
{
    Scale GraphicScale { get; }

    float CurrentScale { get; }

    /// <summary>Works the scale out, unless that was done before.</summary>
    void DetectScale();
}

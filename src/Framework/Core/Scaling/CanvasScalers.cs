namespace Radudi.Framework.Core;

/// <summary>A scale selector that stands in <see cref="UICache"/> under its key while it exists.</summary>
public abstract class PublishedScaler(string key) : Component, IScaleSelector
{
    private bool started;

    public abstract Scale GraphicScale { get; }

    public abstract float CurrentScale { get; }

    public void DetectScale()
    {
        if (started)
            return;
        started = true;
        UICache.Instance.RegisterSelector(key, this);
        OnDetect();
    }

    protected virtual void OnDetect()
    {
    }

    protected override void OnAttached() => DetectScale();

    protected override void OnDestroyed() => UICache.Instance.UnregisterSelector(key);
}

/// <summary>Chooses the largest whole scale, at least 2, at which the reference resolution fits the screen.</summary>
public sealed class DpiCanvasScaler(string key) : PublishedScaler(key)
{
    public ScreenFit Fit { get; init; } = new();

    public override Scale GraphicScale => ScaleUtils.ForFactor(CurrentScale);

    public override float CurrentScale => Math.Max((int)Fit.Smaller, (int)ScaleUtils.MinScale);
}

/// <summary>Leaves the scale to a <see cref="ScaleSelector"/>.</summary>
public sealed class DpiPrefsScaler(string key, ScaleSelector selectorPrefs) : PublishedScaler(key)
{
    public override Scale GraphicScale => selectorPrefs.CurrentScale;

    public override float CurrentScale => (int)(GraphicScale == Scale.Undefined ? ScaleUtils.MinScale : GraphicScale);

    protected override void OnDetect() => selectorPrefs.DetectScale();
}

/// <summary>The fractional scale of a canvas, which the safe-area data on the same node reads.</summary>
public sealed class SafeAreaCanvasScaler : Component, IScaleSelector
{
    public ScreenFit Fit { get; init; } = new();

    public float MinScale { get; init; } = 2;

    public Scale GraphicScale => ScaleUtils.ForFactor(CurrentScale);

    public float CurrentScale { get; private set; }

    public void DetectScale() => CurrentScale = Math.Max(Fit.Smaller, MinScale);

    protected override void OnAttached() => DetectScale();
}

/*
 * Describes the uncovered part of the screen, in pixels, and the scale that turns those pixels
 * into canvas units. From its first frame a SafeAreaData stands in a dictionary kept by the
 * current CoreRun, where safe-area elements look it up by key. An element that finds no entry uses
 * RawArea instead.
 */
using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Core;

/// <summary>Publishes the safe area of a canvas under a key, with equal insets at both sides.</summary>
public sealed class SafeAreaData(string key) : Component
{
    /// <summary>
    /// Until the first frame a change of Key only stores the new name, as nothing is registered
    /// yet.
    /// </summary>
    private bool started;

    /// <summary>The part of the screen that nothing covers, from the screen's lower left corner.</summary>
    public static Rect RawArea => AreaWithin(Stage.Current.Platform.Display.UnsafeEdges);

    public string Key
    {
        get;
        set
        {
            // Unregister removes by the current Key, so it has to run before the field takes the
            // new one.
            if (started)
                SafeAreaDataContainer.Unregister(this);
            field = value;
            if (started)
                SafeAreaDataContainer.Register(this);
        }
    } = key;

    public float BottomSafeAreaFactor { get; init; } = 1;

    /// <summary>
    /// Comes from the scale selector on the same node; 1 leaves pixels as they are.
    /// </summary>
    public float ScaleFactor => Node.Get<IScaleSelector>()?.CurrentScale ?? 1;

    public Rect Area
    {
        get
        {
            var edges = Stage.Platform.Display.UnsafeEdges;
            // The wider side counts for both, which keeps the content centred: edges of 40 and 0
            // become 40 and 40.
            var side = Math.Max(edges.Left, edges.Right);
            return AreaWithin(edges with { Left = side, Right = side });
        }
    }

    protected override void OnFirstFrame()
    {
        started = true;
        SafeAreaDataContainer.Register(this);
    }

    protected override void OnDestroyed()
    {
        // Another instance may have registered under this key since, and its entry must stay.
        if (SafeAreaDataContainer.TryGetData(Key, out var registered) && registered == this)
            SafeAreaDataContainer.Unregister(this);
    }

    private static Rect AreaWithin(ScreenEdges edges) =>
        Rect.Between(new(edges.Left, edges.Bottom), Stage.ScreenSize - new Vector2(edges.Right, edges.Top));
}

/// <summary>The safe areas that the canvases have published.</summary>
public static class SafeAreaDataContainer
{
    private static Dictionary<string, SafeAreaData> DataByKey => CoreRun.Current.SafeAreas;

    /// <summary>
    /// A later registration under the same key replaces the earlier one.
    /// </summary>
    public static void Register(SafeAreaData data) => DataByKey[data.Key] = data;

    public static void Unregister(SafeAreaData data) => DataByKey.Remove(data.Key);

    public static bool TryGetData(string dataKey, [NotNullWhen(true)] out SafeAreaData? data) =>
        DataByKey.TryGetValue(dataKey, out data);
}

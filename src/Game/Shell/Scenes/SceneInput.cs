namespace Radudi.Game.Shell;

/// <summary>Carries what an opener hands to a screen, which is built by its name alone.</summary>
internal static class SceneInput<TScene, TValue>
{
    public static TValue? Value
    {
        get => Stage.Current.State<Slot>().Value;
        set => Stage.Current.State<Slot>().Value = value;
    }

    private sealed class Slot
    {
        public TValue? Value { get; set; }
    }
}

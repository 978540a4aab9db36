namespace Radudi.Game.Shell;

/// <summary>A stage's one component of a kind, which gets a node of its own when it is first asked for.</summary>
internal sealed class Hosted<T>
    where T : Component, new()
{
    private readonly T component = Stage.Current.Host($"~~{typeof(T).Name}", new T());

    public static T Get => Stage.Current.State<Hosted<T>>().component;
}

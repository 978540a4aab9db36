namespace Radudi.Engine.Scenes;

/// <summary>A scene on its way to the stage.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that only waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Func<Node>? build) => (Name, Build) = (name, build);

    public string Name { get; }

    /// <summary>Builds the scene in place of its registered template; null for the template.</summary>
    internal Func<Node>? Build { get; }

    /// <summary>While false, the scene stays <see cref="Ready"/> and is not built.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}

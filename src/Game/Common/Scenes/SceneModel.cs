namespace Radudi.Game.Common;

/// <summary>A scene that the <see cref="SceneSwitcher"/> has added and that is not gone yet.</summary>
public sealed class SceneModel(string name, bool isActive, SceneLoad? asyncOperation)
{
    public string Name => name;

    /// <summary>Whether it counts as the main scene.</summary>
    public bool IsActive => isActive;

    /// <summary>Null for a scene that was built at once.</summary>
    public SceneLoad? AsyncOperation => asyncOperation;

    public bool IsLoad { get; internal set; }

    public Block? WhenUnloadScene { get; set; }

    internal bool RemoveAfterLoad { get; set; }
}

/// <summary>A scene was looked up that has not been added.</summary>
public sealed class NotFindSceneException(string name) : Exception($"Scene '{name}' is not found");

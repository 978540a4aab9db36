namespace Radudi.Game.Common;

/// <summary>Opens and closes the game's screens by name, and knows which of them are open or on their way.</summary>
public sealed class SceneSwitcher
{
    private readonly List<SceneModel> scenesList = [];
    private readonly SceneManager scenes;
    private readonly RoutinesLauncher routines;

    public SceneSwitcher(SceneManager scenes, RoutinesLauncher routines)
    {
        (this.scenes, this.routines) = (scenes, routines);
        scenes.Loaded += SceneLoad;
        scenes.Unloaded += SceneUnload;
    }

    public static SceneSwitcher Get => CommonRun.Current.Scenes;

    /// <summary>Lets a held scene be built, and reports when it has been.</summary>
    public static IEnumerator<Wait> WaitLoadScene(SceneLoad operation, Block? afterLoad)
    {
        yield return Wait.Frame;
        operation.AllowActivation = true;
        while (!operation.IsDone)
            yield return Wait.Frame;
        afterLoad.SafeInvoke();
    }

    /// <summary>Loads a scene on top of the others.</summary>
    /// <param name="isAsync">Whether it is built in the next frame instead of now.</param>
    /// <param name="isCheckAdd">Whether a scene that is there already is left alone; the answer is then null.</param>
    /// <param name="build">
    /// Builds this opening of the scene in place of its registered template, with what the opener hands it.
    /// </param>
    public SceneModel? AddSceneAdditive(
        string name, bool isActive = false, bool isAsync = false, bool isCheckAdd = true, Func<Node>? build = null)
    {
        if (isCheckAdd && IsSceneAdded(name))
            return null;

        var scene = new SceneModel(name, isActive, isAsync ? scenes.BeginLoad(name, build) : null);
        scenesList.Add(scene);
        if (!isAsync)
            scenes.Load(name, build);
        return scene;
    }

    /// <summary>Opens a pop-up. One that is open already is left alone, and the callback dropped.</summary>
    /// <param name="whatHide">Is hidden while the pop-up is up.</param>
    /// <param name="whenUnload">Runs once the pop-up is gone.</param>
    /// <param name="build"><inheritdoc cref="AddSceneAdditive" path="/param[@name='build']"/></param>
    public void ShowSceneNow(
        string name, Node? whatHide = null, Block? whenUnload = null, bool isCheckAdd = true, Func<Node>? build = null)
    {
        var scene = AddSceneAdditive(name, isActive: false, isAsync: true, isCheckAdd, build);
        if (scene?.AsyncOperation is not { } load)
            return;

        scene.WhenUnloadScene = () =>
        {
            whatHide?.Visible = true;
            whenUnload.SafeInvoke();
        };
        load.AllowActivation = false;
        routines.Run(WaitLoadScene(load, () => whatHide?.Visible = false));
    }

    /// <param name="removeAfterLoad">Whether a scene that is still loading goes as soon as it is there.</param>
    /// <exception cref="NotFindSceneException">
    /// With <paramref name="removeAfterLoad"/>, for a scene that was not added.
    /// </exception>
    public void UnloadSceneAdditive(string name, bool removeAfterLoad = false)
    {
        if (removeAfterLoad && GetScene(name) is { IsLoad: false } loading)
            loading.RemoveAfterLoad = true;
        else
            UnloadScene(name);
    }

    public void UnloadScene(string name) => scenes.Unload(name);

    /// <summary>Puts a fresh copy in the place of an open scene.</summary>
    public void ReloadScene(string name)
    {
        ShowSceneNow(name, isCheckAdd: false);
        UnloadScene(name);
    }

    /// <summary>Whether the scene is open or on its way.</summary>
    public bool IsSceneAdded(string name) => Find(name) is not null;

    public bool IsLoadScene(string name) => Find(name) is { IsLoad: true };

    /// <exception cref="NotFindSceneException">The scene was not added.</exception>
    public SceneModel GetScene(string name) => Find(name) ?? throw new NotFindSceneException(name);

    private SceneModel? Find(string name)
    {
        foreach (var scene in scenesList)
        {
            if (scene.Name == name)
                return scene;
        }

        return null;
    }

    private void SceneLoad(string name)
    {
        foreach (var scene in scenesList.Where(scene => scene.Name == name))
        {
            scene.IsLoad = true;
            if (scene.IsActive)
                scenes.ActiveScene = name;
            if (scene.RemoveAfterLoad)
                UnloadScene(name);
        }
    }

    // Only the oldest entry goes: after a reload the newer one of the same name stands for the fresh copy.
    private void SceneUnload(string name)
    {
        if (Find(name) is not { } scene)
            return;

        scene.IsLoad = false;
        scenesList.Remove(scene);
        scene.WhenUnloadScene.SafeInvoke();
    }
}

namespace Radudi.Engine.Scenes;

/// <summary>Builds named scenes on top of each other and takes them away again. A name may be loaded twice.</summary>
public sealed class SceneManager(Stage stage)
{
    private readonly Dictionary<string, (Layer Layer, Func<Node> Build)> templates = [];
    private readonly List<SceneLoad> loading = [];
    private readonly List<(string Name, Node Root)> loaded = [];
    private readonly Queue<(string Name, Node Root)> unloading = new();

    public event Action<string>? Loaded;

    public event Action<string>? Unloaded;

    /// <summary>The scene that counts as the main one among those loaded.</summary>
    public string? ActiveScene { get; set; }

    public IEnumerable<string> Names => templates.Keys;

    /// <summary>Whether a scene is to be built or taken away in a later frame.</summary>
    internal bool IsChanging => loading.Count > 0 || unloading.Count > 0;

    public void Register(string name, Layer layer, Func<Node> build) => templates[name] = (layer, build);

    /// <summary>The root of the oldest loaded scene of that name.</summary>
    public Node? Find(string name) => loaded.Find(scene => scene.Name == name).Root;

    /// <summary>Builds a scene now.</summary>
    /// <param name="build">Builds this one scene in place of the registered template, with what its opener hands it.</param>
    public Node Load(string name, Func<Node>? build = null)
    {
        var (layer, template) = templates[name];
        var root = (build ?? template)().Named(name);
        loaded.Add((name, root));
        stage[layer].Add(root);
        stage.Log.Guard(Loaded, name);
        return root;
    }

    /// <summary>Builds a scene in the next frame, or later when its activation is held.</summary>
    /// <param name="build"><inheritdoc cref="Load" path="/param[@name='build']"/></param>
    public SceneLoad BeginLoad(string name, Func<Node>? build = null)
    {
        if (!templates.ContainsKey(name))
            throw new ArgumentException($"No scene is registered as '{name}'.", nameof(name));

        loading.Add(new SceneLoad(name, build));
        return loading[^1];
    }

    /// <summary>Destroys the oldest scene of that name in the next frame. It takes no more input from now on.</summary>
    public void Unload(string name)
    {
        if (Find(name) is not { } root || unloading.Contains((name, root)))
            return;

        root.Interactable = false;
        unloading.Enqueue((name, root));
    }

    internal void Advance()
    {
        for (var left = unloading.Count; left > 0; left--)
        {
            var scene = unloading.Dequeue();
            loaded.Remove(scene);
            scene.Root.Destroy();
            stage.Log.Guard(Unloaded, scene.Name);
        }

        for (int index = 0, count = loading.Count; index < count; index++)
        {
            var load = loading[index];
            load.Progress = load.AllowActivation ? 1 : SceneLoad.Ready;
            if (load.IsDone)
                stage.Log.Guard(static call => call.Scenes.Load(call.Load.Name, call.Load.Build), (Scenes: this, Load: load));
        }

        loading.RemoveAll(static load => load.IsDone);
    }
}

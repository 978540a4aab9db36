namespace Radudi.Framework.Startup;

/// <summary>Puts the framework and a game's start-up controller on the current stage.</summary>
public static class FirstScene
{
    /// <param name="config">Takes the place of the shipped settings.</param>
    public static void Create(AppController controller, GCConfig? config = null)
    {
        var stage = Stage.Current;
        ResourceCache[] caches = [.. controller.CreateCaches()];
        var root = new GCBehaviour(config ?? GCConfig.Load(stage.Content), caches);
        // The run comes first, with the features that the root's settings ask for, so that everything below finds
        // the state behind the facades.
        stage.Holders = controller.CreateRun(stage, root);
        stage.Host("~~ServiceCanvas", controller.ServiceCanvas);
        stage.Host("~~Bundler", controller.Bundler);
        foreach (var cache in caches)
            stage.Host("~~ResourceCache", cache);

        // Pause and resume travel through the tree in order. With the root before the layers, the clocks are right
        // by the time a screen hears of them.
        stage.Root.Insert(0, new Node("~~VTGC").With(root));
        stage.Host("~~AppController", controller);
    }
}

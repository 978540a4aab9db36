namespace Radudi.Engine.Scenes;

/// <summary>One run of the program: its nodes, clock, chance and services, and what the program built on it.</summary>
public sealed class Stage : IDisposable
{
    /// <summary>
    /// The size of the screen in units, whatever the window's size. The origin is its centre; y is up.
    /// </summary>
    public static readonly Vector2 ScreenSize = new(1080, 1920);

    [ThreadStatic]
    private static Stage? current;

    private readonly Node[] layers;

    public Stage(IClockSource clock, Random random, ContentFolder content, PlatformServices platform, Log log)
    {
        Enter();
        Clock = new FrameClock(clock);
        Random = random;
        Content = content;
        Platform = platform;
        Log = log;
        Terms = new Terms(log);
        Terms.Import(content.ReadText("text/en.csv") ?? "");
        Scenes = new SceneManager(this);
        Hooks = new FrameHooks(log);
        Routines = new RoutineRunner(Clock, log);
        Tweens = new TweenRunner(log);
        Input = new InputRouter(this);
        Pace = new FramePace(this);
        Background = new BackgroundWork(log);
        CosmeticRandom = new CosmeticRandom();
        CharacterOffsets = new CharacterOffsets(content.Fonts);
        Root = Node.CreateRoot();
        layers = [.. Enum.GetValues<Layer>().Select(layer => new Node(layer.ToString()).Fill())];
        Root.Add(layers);
    }

    /// <summary>Raised when the program asks to end. The host answers by calling <see cref="Quit"/>.</summary>
    public event Action? QuitRequested;

    /// <summary>Raised after every component has heard of a pause, and again after they heard of the quit.</summary>
    public event Action? Suspended;

    /// <summary>The stage that this thread last entered.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No stage runs on this thread.");

    /// <summary>The stage that this thread last entered, if any.</summary>
    public static Stage? CurrentOrNone => current;

    public FrameClock Clock { get; }

    public Random Random { get; }

    public ContentFolder Content { get; }

    public PlatformServices Platform { get; }

    public Log Log { get; }

    public Terms Terms { get; }

    public SceneManager Scenes { get; }

    public MessageBus Bus { get; } = new();

    public AudioMixer Audio => field ??= new AudioMixer(Content);

    public InputRouter Input { get; }

    /// <summary>How soon the window should run the next frame.</summary>
    public FramePace Pace { get; }

    /// <summary>The holders behind the program's facades, which it builds at boot.</summary>
    public Holders? Holders { get; set; }

    public Node Root { get; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>
    /// Asked by <see cref="MayClose"/>. A guard that answers false keeps the game open in order to ask the player
    /// first, and runs the step that it was given if they still want to leave.
    /// </summary>
    public Func<Action, bool>? CloseGuard { get; set; }

    public bool IsPaused { get; private set; }

    public bool HasQuit { get; private set; }

    /// <summary>How often <see cref="ReleaseUnusedAssets"/> was called.</summary>
    public int AssetReleases { get; private set; }

    /// <summary>Whether anything visible changed since the last drawing.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    /// <summary>
    /// Counts the changes of a node's <see cref="Node.Interactable"/> or parent, after which every node works out its
    /// <see cref="Node.IsInteractable"/> afresh.
    /// </summary>
    internal long InteractivityChanges { get; set; }

    /// <summary>
    /// Counts the changes that may alter what lies under the pointer: a node that can be hit, or holds what can, comes,
    /// goes, shows or hides; or a node starts or stops catching the pointer, letting it through or reacting to it.
    /// Things that only move are looked at again when the pointer next moves.
    /// </summary>
    internal long PointerTargetChanges { get; set; }

    /// <summary>Counts the walks of the tree for drawing; a change is stamped with the count at its time.</summary>
    internal long DrawingsBegun { get; set; }

    /// <summary>Counts the commands that drawings made afresh, so that each has a stamp of its own.</summary>
    internal long CommandsStamped { get; set; }

    internal FrameHooks Hooks { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    internal BackgroundWork Background { get; }

    internal CosmeticRandom CosmeticRandom { get; }

    internal CharacterOffsets CharacterOffsets { get; }

    /// <summary>Makes this the stage that facades on this thread reach.</summary>
    public void Enter() => current = this;

    /// <summary>The full-screen node of a layer.</summary>
    public Node this[Layer layer] => layers[(int)layer];

    /// <summary>Puts a component on a node of its own that shows nothing and lasts as long as the stage.</summary>
    public T Host<T>(string name, T component)
        where T : Component
    {
        Root.Add(new Node(name).With(component));
        return component;
    }

    /// <summary>Does work on another thread and reports on this one, in a later frame.</summary>
    public void RunInBackground<T>(
        Func<CancellationToken, Task<T>> work, Action<T> done, Action<Exception>? failed = null) =>
        Background.Start(work, done, failed);

    /// <summary>Blocks until all background work has finished, so that the next frame reports it.</summary>
    public void WaitForBackgroundWork() => Background.Wait();

    /// <summary>Runs one frame. Drawing is apart from this, and optional.</summary>
    public void Step()
    {
        Enter();
        if (IsPaused || HasQuit)
            return;

        if (Clock.HasSlept)
        {
            Pause();
            Resume();
        }

        Clock.BeginFrame();
        Input.Dispatch();
        if (HasQuit)
            return;

        Background.Deliver();
        Scenes.Advance();
        Hooks.RunFirstFrames();
        Hooks.RunFrames(Clock.Delta);
        Routines.RunDue();
        Tweens.Advance(Clock.Delta);
        Routines.RunEndOfFrame();
    }

    public void Pause()
    {
        Enter();
        if (IsPaused || HasQuit)
            return;

        // A sleep is only noticed afterwards; the pause belongs to the moment at which the frames stopped.
        if (!Clock.HasSlept)
            Clock.Sample();
        IsPaused = true;
        Input.Interrupt();
        Broadcast(static component => component.OnPause());
        Log.Guard(Suspended);
    }

    public void Resume()
    {
        Enter();
        if (!IsPaused || HasQuit)
            return;

        Clock.Sample();
        IsPaused = false;
        NeedsDrawing = true;
        Broadcast(static component => component.OnResume());
    }

    public void RequestQuit() => QuitRequested?.Invoke();

    /// <summary>
    /// Whether the player may leave now; otherwise <paramref name="leave"/> runs once they have confirmed it.
    /// </summary>
    public bool MayClose(Action leave) => CloseGuard?.Invoke(leave) ?? true;

    /// <summary>
    /// The player closes the window: the program quits, unless <see cref="CloseGuard"/> asks them first.
    /// </summary>
    public void RequestClose()
    {
        if (MayClose(RequestClose))
            RequestQuit();
    }

    /// <summary>Has the next drawing let go of the painted pictures that are not on the screen.</summary>
    public void ReleaseUnusedAssets() => AssetReleases++;

    /// <summary>Sends pause, then quit, once. No frame runs afterwards.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        Pause();
        HasQuit = true;
        Broadcast(static component => component.OnQuit());
        Log.Guard(Suspended);
    }

    /// <summary>Lets go of the stage without telling its components, as the end of the process would.</summary>
    public void Dispose()
    {
        HasQuit = true;
        Background.Dispose();
        if (current == this)
            current = null;
    }

    private void Broadcast(Action<Component> notice)
    {
        foreach (var component in Root.FindAll<Component>().ToList())
        {
            if (!component.IsDestroyed)
                Log.Guard(notice, component);
        }
    }
}

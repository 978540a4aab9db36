using SDL;
using SkiaSharp;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Runs a stage in a window: hands it the window's events, steps it, and shows what it drew.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    /// <summary>How often <see cref="Idled"/> is raised. Any event ends the sleep at once.</summary>
    private const int IdleMilliseconds = 1000;

    private readonly Stage stage;
    private readonly SdlWindow window;
    private readonly Renderer renderer;
    private readonly MouseInput mouse;
    private readonly KeyboardInput keyboard;
    private readonly AudioOutput sound;
    private readonly FramePacer pacer = new();
    private bool isClosing;
    private bool wasResized;
    private bool wasUncovered = true;
    private int trimmedReleases;

    public GameLoop(Stage stage, SdlWindow window)
    {
        this.stage = stage;
        this.window = window;
        renderer = new Renderer(stage);
        NativeHeap.KeepLargeBlocksApart();
        mouse = new MouseInput(stage.Input, window);
        keyboard = new KeyboardInput(stage.Input, window);
        sound = new AudioOutput(stage.Audio);
        stage.QuitRequested += () => isClosing = true;
        WindowIcon.Apply(stage, window);
        stage.RunInBackground(_ => Task.FromResult(stage.Content.Scores.LoadAll()), done: _ => { });
    }

    /// <summary>Raised now and then while the window is minimised and no frames run.</summary>
    public event Action? Idled;

    /// <summary>Runs until the window is closed or a quit is asked for. The stage gets to quit in any case.</summary>
    public void Run(CancellationToken quit)
    {
        using var wakeUp = quit.Register(PostQuitEvent);
        X11Quirks.BeforeLosingDisplay(Quit);
        try
        {
            StartSound();
            for (HandleEvents(); !isClosing && !stage.HasQuit; HandleEvents())
            {
                if (window.IsMinimised)
                {
                    Idle();
                    continue;
                }

                RunFrame();
                WaitForNextFrame();
            }
        }
        finally
        {
            X11Quirks.BeforeLosingDisplay(null);
            Quit();
        }
    }

    /// <summary>Takes in everything that happened to the window since the last call.</summary>
    public void HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EVENT_QUIT:
                    isClosing = true;
                    break;
                case SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    stage.RequestClose();
                    break;
                case SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    wasResized = true;
                    break;
                case SDL_EVENT_WINDOW_EXPOSED:
                    wasUncovered = true;
                    break;
                case var _ when !stage.IsPaused:
                    mouse.Handle(happened);
                    keyboard.Handle(happened);
                    break;
            }
        }
    }

    /// <summary>Opens the sound device. Without one, the game plays in silence.</summary>
    public void StartSound()
    {
        if (!sound.Open())
            stage.Log.Info($"The game plays in silence: {SDL_GetError()}");
    }

    /// <summary>Sleeps until the next frame is due, at the rate that the stage asks for.</summary>
    public void WaitForNextFrame()
    {
        // While only slow things change, frames are fewer, and input ends the wait for the next one.
        if (stage.Pace.IsFast)
            pacer.WaitForNextFrame(stage.Pace.FrameRate);
        else
            pacer.WaitForNextFrameOrEvent(stage.Pace.FrameRate);
    }

    /// <summary>Steps the stage once and shows what changed, without waiting for the frame's turn.</summary>
    public void RunFrame()
    {
        if (stage.IsPaused)
        {
            stage.Log.Info("The window is back; the game resumes.");
            stage.Resume();
            sound.Open();
        }

        stage.Step();
        keyboard.FollowStage();
        Draw();
    }

    public void Dispose()
    {
        sound.Dispose();
        renderer.Dispose();
    }

    private static void PostQuitEvent()
    {
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void Quit()
    {
        stage.Quit();
        stage.Platform.Preferences.Save();
        stage.Log.Info("The game has quit.");
    }

    private void Idle()
    {
        if (!stage.IsPaused)
        {
            sound.Close();
            stage.Pause();
            stage.Platform.Preferences.Save();
            stage.Log.Info("The window is minimised; the game is paused.");
            GiveBackMemory();
        }

        SDL_WaitEventTimeout(null, IdleMilliseconds);
        Idled?.Invoke();
    }

    // A minimised game may stay so all day; meanwhile what it holds but does not use belongs to the rest of the machine.
    private static void GiveBackMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
    }

    private void Draw()
    {
        var presenter = window.Presenter;
        if (wasResized)
        {
            presenter.FitWindow();
            renderer.Invalidate();
        }

        var painted = renderer.Draw(presenter.Surface.Canvas, window.Viewport, presenter.MostPaintedAreas);
        if (wasUncovered)
            presenter.Present([SKRectI.Create(presenter.Size)]);
        else if (!painted.IsEmpty)
            presenter.Present(painted);

        wasResized = wasUncovered = false;

        // The rasters that a closed screen left behind are gone; the small ones leave holes in the native heap.
        if (renderer.AssetReleases != trimmedReleases)
        {
            trimmedReleases = renderer.AssetReleases;
            NativeHeap.Trim();
        }
    }
}

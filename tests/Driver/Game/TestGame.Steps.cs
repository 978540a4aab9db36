namespace Radudi.Driver;

// Steps that any screen understands, with the waits that go with them.
public sealed partial class TestGame
{
    /// <summary>Long enough for a screen to come or go.</summary>
    private const double TransitionSeconds = 0.5;

    private const double LongFrame = 0.25;

    /// <summary>Clicks, and waits for what that opens or closes.</summary>
    public void Press(string nameOrText)
    {
        Click(nameOrText);
        Run(TransitionSeconds);
    }

    /// <summary>Presses Esc, and waits for what that closes.</summary>
    public void Back()
    {
        Stage.PressKey(Key.Escape);
        Run(TransitionSeconds);
    }

    /// <summary>Clicks a button, and waits for the scene that it opens.</summary>
    public void Open(string button, string scene)
    {
        Click(button);
        AwaitScene(scene);
    }

    /// <summary>Two clicks within one frame.</summary>
    public void DoubleClick(string button)
    {
        var input = Stage.Stage.Input;
        input.MovePointer(Stage.Find(button).WorldBounds.Center);
        for (var click = 0; click < 2; click++)
        {
            input.PressPointer();
            input.ReleasePointer();
        }

        Run(0.1);
    }

    /// <summary>Lets time pass in few, long frames.</summary>
    public void Play(double seconds) => Run(seconds, LongFrame);

    /// <summary>The money that comes in while something happens.</summary>
    public long Earns(Action happening)
    {
        var before = Money;
        happening();
        return (long)(Money - before);
    }

    /// <summary>Writes the file as an autosave would, and then loses the run.</summary>
    public void SaveAndCrash()
    {
        if (!Saves.SaveNow())
            throw new InvalidOperationException("The save file was not written.");
        CrashAndRestart();
    }
}

namespace Radudi.Engine.UI;

/// <summary>The keys that mean something to the program. Typed text arrives apart from them.</summary>
public enum Key
{
    Escape,
    Enter,
    Space,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F5,
    A,
    C,
    V,
    X,
}

/// <summary>The keys held down along with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Ctrl, or Cmd on a Mac.</summary>
    Command = 2,
}

/*
 * Handle turns SDL's key, text and composition events into calls on the InputRouter. FollowStage,
 * which GameLoop calls after each step of the stage, compares the focused field with the
 * remembered one, switches SDL's text input to match, and keeps the input method's area on the
 * field. A key press and the text it types arrive as separate events and take separate paths.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Hands keys and typed text to the stage, and runs the input method while a field is being edited.</summary>
public sealed unsafe class KeyboardInput(InputRouter input, SdlWindow window)
{
    private TextField? edited;
    /// <summary>
    /// The area last given to SDL, in window coordinates. A change of focus resets it, so that the
    /// new field's area is sent afresh.
    /// </summary>
    private Rect fieldArea;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN:
                PressKey(happened.key.key, ModifiersOf(happened.key.mod), happened.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                input.Compose(happened.edit.GetText() ?? "");
                break;
        }
    }

    public void FollowStage()
    {
        // Moving straight from one field to another stops and starts text input; losing focus only
        // stops it.
        if (input.FocusedField != edited)
        {
            // Stopping also drops what was half composed for the field before.
            SDL_StopTextInput(window.Handle);
            (edited, fieldArea) = (input.FocusedField, default);
            if (edited is not null)
                SDL_StartTextInput(window.Handle);
        }

        // Checked on every call, since a field can move or change size while it keeps the focus.
        if (edited is not null)
            PlaceCandidateList(edited.WorldBounds);
    }

    /// <summary>
    /// One press can count both as a key and as a letter: A without modifiers calls PressKey with
    /// Key.A, then TypeLetter with 'a'. Held down, it repeats only the first.
    /// </summary>
    private void PressKey(SDL_Keycode code, KeyModifiers modifiers, bool repeats)
    {
        if (KeyOf(code) is { } key && (!repeats || Repeats(key)))
            input.PressKey(key, modifiers);

        // Letters of the layout also jump through lists, such as the countries.
        if (!repeats && modifiers == KeyModifiers.None && (uint)code is >= 'a' and <= 'z')
            input.TypeLetter((char)(uint)code);
    }

    /// <summary>One held Esc must not close screen after screen, nor one held Enter or Space press twice.</summary>
    private static bool Repeats(Key key) => key is not (Key.Escape or Key.Enter or Key.Space or Key.F5);

    /// <summary>
    /// Keys that map to null never reach PressKey, though a plain letter still reaches TypeLetter.
    /// </summary>
    private static Key? KeyOf(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Escape,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_SPACE => Key.Space,
        SDL_Keycode.SDLK_TAB or SDL_Keycode.SDLK_LEFT_TAB => Key.Tab,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_UP => Key.Up,
        SDL_Keycode.SDLK_DOWN => Key.Down,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_F5 => Key.F5,
        SDL_Keycode.SDLK_A => Key.A,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_V => Key.V,
        SDL_Keycode.SDLK_X => Key.X,
        _ => null,
    };

    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Ctrl+Shift+V gives Command and Shift, while Ctrl+Alt+V gives neither. On macOS the
        // Command key takes the place of Ctrl.
        var commandKey = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

        // Ctrl together with Alt is how some layouts type letters.
        var command = (held & commandKey) != 0 && (held & SDL_Keymod.SDL_KMOD_ALT) == 0;
        var shift = (held & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        return (command ? KeyModifiers.Command : default) | (shift ? KeyModifiers.Shift : default);
    }

    private void PlaceCandidateList(Rect bounds)
    {
        // The field's top edge is Max.Y, as the stage's y axis runs upwards. SDL wants window
        // coordinates, not pixels: at a density of 2, pixel 400 becomes 200.
        var topLeft = window.Viewport.ToPixels(new Vector2(bounds.Min.X, bounds.Max.Y)) / window.PixelDensity;
        var area = new Rect(topLeft, bounds.Size * window.Viewport.Scale / window.PixelDensity);
        // Spares SDL a call on each frame in which the field has not moved.
        if (area == fieldArea)
            return;

        fieldArea = area;
        var (x, y, width, height) = ((int)topLeft.X, (int)topLeft.Y, (int)area.Size.X, (int)area.Size.Y);
        var place = new SDL_Rect { x = x, y = y, w = width, h = height };
        SDL_SetTextInputArea(window.Handle, &place, cursor: 0);
    }
}

/*
 * Handle turns SDL's mouse events into calls on the InputRouter, and ignores other types. Events
 * that carry a position move the pointer there first, so that a press, release or wheel turn acts
 * where it happened and not where the last motion ended. GameLoop passes events here only while
 * the stage is not paused.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Hands the left button and the wheel to the stage.</summary>
/// <remarks>While a button is held, SDL goes on reporting the mouse beyond the window's edge.</remarks>
public sealed class MouseInput(InputRouter input, SdlWindow window)
{
    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                MoveTo(happened.motion.x, happened.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.button == SDL_BUTTON_LEFT:
                MoveTo(happened.button.x, happened.button.y);
                input.PressPointer();
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_LEFT:
                MoveTo(happened.button.x, happened.button.y);
                input.ReleasePointer();
                break;
            // The right button acts on release; its press is ignored.
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.button == SDL_BUTTON_RIGHT:
                MoveTo(happened.button.x, happened.button.y);
                input.ContextClickPointer();
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                MoveTo(happened.wheel.mouse_x, happened.wheel.mouse_y);
                input.TurnWheel(new Vector2(happened.wheel.x, happened.wheel.y));
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                input.PointerLeft();
                break;
            // Cancels rather than releases, since the button may come up while another window has
            // the focus.
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                input.CancelPointer();
                break;
        }
    }

    /// <summary>
    /// SDL reports window coordinates, but the viewport converts from pixels: at a density of 2, x
    /// = 100 is pixel 200.
    /// </summary>
    private void MoveTo(float x, float y) =>
        input.MovePointer(window.Viewport.ToUnits(new Vector2(x, y) * window.PixelDensity));
}

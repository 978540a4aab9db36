/*
 * Feeds made-up SDL key events to KeyboardInput and checks which of them reach the stage's input.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Radudi.Tests;

public sealed class KeyboardInputTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    /// <summary>
    /// A held Space, Enter or Escape must not count as a second press, while a held Backspace goes
    /// on erasing.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_SPACE, Key.Space, false, true)]
    [InlineData(SDL_Keycode.SDLK_SPACE, Key.Space, true, false)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Enter, true, false)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape, true, false)]
    [InlineData(SDL_Keycode.SDLK_BACKSPACE, Key.Backspace, true, true)]
    public void A_held_key_repeats_only_where_that_presses_nothing_twice(
        SDL_Keycode code, Key key, bool repeated, bool arrives)
    {
        // There is no window here, so handling a key-down must not touch it.
        var keyboard = new KeyboardInput(test.Stage.Input, window: null!);
        keyboard.Handle(new SDL_Event
        {
            key = new SDL_KeyboardEvent { type = SDL_EVENT_KEY_DOWN, key = code, repeat = repeated },
        });
        test.Step();

        Assert.Equal(arrives, test.Stage.Input.WasPressed(key));
    }
}

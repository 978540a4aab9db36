using SDL;
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>Gives the mouse pointer the system's own shapes.</summary>
/// <remarks>The shapes are made on first use, once the window is open; closing the window's library frees them.
/// </remarks>
public sealed unsafe class SdlCursor : IPointerCursor
{
    private SDL_Cursor* hand;
    private SDL_Cursor* caret;

    public void Show(CursorShape shape) => SDL_SetCursor(shape switch
    {
        CursorShape.Hand => Made(ref hand, SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
        CursorShape.Text => Made(ref caret, SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
        _ => SDL_GetDefaultCursor(),
    });

    private static SDL_Cursor* Made(ref SDL_Cursor* cursor, SDL_SystemCursor shape) =>
        cursor is null ? cursor = SDL_CreateSystemCursor(shape) : cursor;
}

/*
 * Answers desktop requests with direct SDL calls, except for notifications and the pointer's
 * shape, which go to SystemNotifier and SdlCursor.
 */
using static SDL.SDL3;

namespace Radudi.Desktop;

/// <summary>The user's real desktop.</summary>
public sealed unsafe class SdlShell : IDesktopShell
{
    private const float DpiAtNormalScale = 96;

    private readonly SdlCursor cursor = new();

    public string Text
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public string Country
    {
        get
        {
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var country = count > 0 ? PtrToStringUTF8(locales[0]->country) : null;
            // The country is already copied into a managed string here, because this frees the
            // list together with its strings.
            SDL_free(locales);
            return country ?? "";
        }
    }

    /// <summary>
    /// A display scale of 1.5 gives 144.
    /// </summary>
    public float Dpi => SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()) * DpiAtNormalScale;

    public bool OpenUrl(string url) => SDL_OpenURL(url);

    public void Notify(string title, string body) => SystemNotifier.Show(title, body);

    public void Show(CursorShape shape) => cursor.Show(shape);
}

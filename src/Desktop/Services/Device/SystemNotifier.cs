using System.ComponentModel;
using System.Diagnostics;

namespace Radudi.Desktop;

/// <summary>Shows a notification through the system's own tool for that, where there is one.</summary>
public static class SystemNotifier
{
    private const string AppleScript = """
        on run texts
          display notification (item 2 of texts) with title (item 1 of texts)
        end run
        """;

    private static string IconFile => Path.Combine(DesktopGame.ContentPath, "art", WindowIcon.SpriteName + ".svg");

    public static void Show(string title, string body)
    {
        // The texts travel as arguments, never through a shell or inside a script.
        if (OperatingSystem.IsLinux())
            Run("notify-send", "-a", SdlWindow.Title, "-i", IconFile, "--", title, Plain(body));
        else if (OperatingSystem.IsMacOS())
            Run("osascript", "-e", AppleScript, "--", title, body);
    }

    private static string Plain(string markup) => markup.Replace("&", "&amp;").Replace("<", "&lt;");

    private static void Run(string tool, params string[] arguments)
    {
        try
        {
            Process.Start(tool, arguments).Dispose();
        }
        catch (Win32Exception)
        {
            // The tool is not installed, so this desktop shows no notifications.
        }
    }
}

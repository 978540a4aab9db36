using System.Diagnostics.CodeAnalysis;

namespace Radudi.Desktop;

/// <summary>Opens web and mail links, and shares through the clipboard.</summary>
/// <remarks>Links come from servers, and any other scheme could start a program or open a local file.</remarks>
public sealed class DesktopApps(IDesktopShell shell) : IOtherApps
{
    public bool CanOpen(string url) => TryAccept(url, out _);

    public bool Open(string url) => TryAccept(url, out var link) && shell.OpenUrl(link.AbsoluteUri);

    public ShareResult Share(string text, string caption)
    {
        shell.Text = text;
        return ShareResult.Copied;
    }

    private static bool TryAccept(string url, [NotNullWhen(true)] out Uri? link) =>
        Uri.TryCreate(url, UriKind.Absolute, out link) && link.Scheme is "http" or "https" or "mailto";
}

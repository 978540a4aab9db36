namespace Radudi.Driver;

/// <summary>Stands in for the user's desktop, and remembers what it was asked to do.</summary>
public sealed class RecordingShell : IDesktopShell
{
    /// <summary>What the clipboard holds.</summary>
    public string Text { get; set; } = "";

    public string Country { get; set; } = "US";

    public float Dpi { get; set; } = 96;

    public List<string> OpenedUrls { get; } = [];

    public List<(string Title, string Body)> Notified { get; } = [];

    /// <summary>Every shape that the pointer was given, in turn.</summary>
    public List<CursorShape> Cursors { get; } = [];

    /// <summary>The pointer's shape just now.</summary>
    public CursorShape Cursor => Cursors.LastOrDefault();

    public bool OpenUrl(string url)
    {
        OpenedUrls.Add(url);
        return true;
    }

    public void Notify(string title, string body) => Notified.Add((title, body));

    public void Show(CursorShape shape) => Cursors.Add(shape);
}

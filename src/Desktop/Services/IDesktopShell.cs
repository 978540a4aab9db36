namespace Radudi.Desktop;

/// <summary>The few things that the services need of the user's desktop, which tests replace with a recorder.</summary>
public interface IDesktopShell : IClipboard, IPointerCursor
{
    /// <summary>The country code of the user's locale; empty when it names none.</summary>
    string Country { get; }

    /// <summary>0 when the system does not tell.</summary>
    float Dpi { get; }

    bool OpenUrl(string url);

    void Notify(string title, string body);
}

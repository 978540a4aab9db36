namespace Radudi.Engine.Platform;

/// <summary>Hands links and texts to the other apps on the device.</summary>
public interface IOtherApps
{
    /// <summary>Whether an installed app takes links like this one.</summary>
    bool CanOpen(string url);

    /// <summary>Opens the link in its app; false when it is malformed or nothing took it.</summary>
    bool Open(string url);

    ShareResult Share(string text, string caption);
}

/// <summary>Where a shared text went.</summary>
public enum ShareResult
{
    /// <summary>The system lets the player choose an app for it.</summary>
    Offered,

    /// <summary>It is on the clipboard, and the player has yet to be told so.</summary>
    Copied,
}

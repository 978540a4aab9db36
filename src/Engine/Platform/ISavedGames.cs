namespace Radudi.Engine.Platform;

/// <summary>The player's account and the copies of the game kept under it.</summary>
/// <remarks>Every answer comes on the main thread, during the call or later.</remarks>
public interface ISavedGames
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> onDone);

    /// <summary>Opens a saved game, which is empty until its first commit; it is null on failure.</summary>
    void Open(string name, Action<SavedGameStatus, SavedGame?> onDone);

    void Read(SavedGame game, Action<SavedGameStatus, byte[]> onDone);

    /// <summary>Replaces the content, and the played time with that of <paramref name="game"/>.</summary>
    void Commit(SavedGame game, byte[] content, Action<SavedGameStatus, SavedGame> onDone);
}

/// <summary>What is known about a saved game without reading it.</summary>
public sealed record SavedGame(string FileName, TimeSpan PlayedTime);

/// <summary>How an operation on a saved game ended.</summary>
public enum SavedGameStatus
{
    Success,
    NotSignedIn,
    BadName,
    StorageError,
}

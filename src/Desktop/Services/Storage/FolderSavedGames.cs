namespace Radudi.Desktop;

/// <summary>Keeps each saved game as a file in one folder, for a player whose sign-in always succeeds.</summary>
/// <remarks>Played time only settles conflicts between devices. A folder has none, so it is not stored.</remarks>
/// <param name="beforeWriting">Throws a storage error when the folder may no longer be written to.</param>
public sealed class FolderSavedGames(string folder, Action? beforeWriting = null) : ISavedGames
{
    public bool IsSignedIn { get; private set; }

    public void SignIn(Action<bool> onDone) => onDone(IsSignedIn = true);

    public void Open(string name, Action<SavedGameStatus, SavedGame?> onDone)
    {
        var status = Check(name);
        onDone(status, status == SavedGameStatus.Success ? new SavedGame(name, TimeSpan.Zero) : null);
    }

    public void Read(SavedGame game, Action<SavedGameStatus, byte[]> onDone)
    {
        byte[] content = [];
        var status = WithFile(game, path => content = Path.Exists(path) ? File.ReadAllBytes(path) : []);
        onDone(status, content);
    }

    public void Commit(SavedGame game, byte[] content, Action<SavedGameStatus, SavedGame> onDone) =>
        onDone(WithFile(game, path =>
        {
            beforeWriting?.Invoke();
            AtomicFile.Write(path, content);
        }), game);

    private SavedGameStatus Check(string name)
    {
        if (!IsSignedIn)
            return SavedGameStatus.NotSignedIn;

        var isPlain = name.Length > 0 && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-');
        return isPlain ? SavedGameStatus.Success : SavedGameStatus.BadName;
    }

    private SavedGameStatus WithFile(SavedGame game, Action<string> use)
    {
        var status = Check(game.FileName);
        try
        {
            if (status == SavedGameStatus.Success)
                use(Path.Combine(folder, game.FileName));
            return status;
        }
        catch (Exception error) when (AtomicFile.IsStorageError(error))
        {
            return SavedGameStatus.StorageError;
        }
    }
}

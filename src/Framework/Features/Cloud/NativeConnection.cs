/*
 * Stores a text as a named saved game in two steps: the game is opened, and then written or read
 * in the callback. Loading tells its caller the outcome through one of two blocks, while saving
 * only logs it. Both directions use UTF-8, so a change of encoding must cover both and would leave
 * existing copies unreadable.
 */
using System.Text;

namespace Radudi.Framework.Features;

/// <summary>Writes and reads texts through the platform's saved games, and logs how that went.</summary>
public sealed class NativeConnection(ISavedGames service)
{
    private const string Tag = "SAVE_PLAY_SERVICE";

    public bool CloudActive => service.IsSignedIn;

    /// <param name="playedTime">Of two copies in conflict, the service keeps the one that was played longer.</param>
    public void SaveGame(string savedData, string name, TimeSpan playedTime) => service.Open(name, (status, game) =>
    {
        // A failed open drops the save with a log line, and the caller hears nothing of it.
        if (status != SavedGameStatus.Success || game is null)
        {
            Logger.Log(Tag, $"Fail open to write {status}");
            return;
        }

        Logger.Log(Tag, $"Save to cloud: {game.FileName}");
        // The played time is set on a copy of the opened game's record, which goes with the bytes
        // so that the service can compare copies.
        service.Commit(game with { PlayedTime = playedTime }, Encoding.UTF8.GetBytes(savedData), OnCommitted);
    });

    /// <summary>
    /// One of the blocks runs per load: onFail when signed out or when opening or reading fails,
    /// onSuccess only with the decoded text.
    /// </summary>
    public void LoadGameData(string name, Block<string>? onSuccess, Block? onFail)
    {
        // When signed out, onFail runs before this method returns, so callers must be ready for an
        // immediate answer.
        if (CloudActive)
            service.Open(name, OnOpened);
        else
            onFail.SafeInvoke();

        void OnOpened(SavedGameStatus status, SavedGame? game)
        {
            if (status != SavedGameStatus.Success || game is null)
            {
                Logger.Log(Tag, $"Open save fail {status}");
                onFail.SafeInvoke();
                return;
            }

            Logger.Log(Tag, $"Open save success {game.FileName}");
            service.Read(game, OnRead);
        }

        void OnRead(SavedGameStatus status, byte[] content)
        {
            // The content is looked at only after a successful read.
            if (status != SavedGameStatus.Success)
            {
                Logger.Log(Tag, $"Open save data read fail {status}");
                onFail.SafeInvoke();
                return;
            }

            Logger.Log(Tag, "Open save data read success");
            onSuccess.SafeInvoke(Encoding.UTF8.GetString(content));
        }
    }

    private static void OnCommitted(SavedGameStatus status, SavedGame game) => Logger.Log(Tag,
        status == SavedGameStatus.Success
            ? "Success write save from cloud"
            : $"Error write save from cloud: {status} {game}");
}

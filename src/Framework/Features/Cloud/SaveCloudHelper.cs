namespace Radudi.Framework.Features;

/// <summary>The save feature's way to the one saved game that holds the cloud copy.</summary>
public static class SaveCloudHelper
{
    /// <summary>The platform keeps accounts apart by itself, so all of them go by one id here.</summary>
    public const string PlayerId = "1";

    private const string SaveName = "saveName";

    public static bool CloudActive => Connection.CloudActive;

    private static NativeConnection Connection => new(Stage.Current.Platform.SavedGames);

    public static void Save(string input) =>
        Connection.SaveGame(input, SaveName, TimeSpan.FromSeconds(TimeModule.TotalTime));

    /// <summary>Delivers the copy, which is empty when none was ever written.</summary>
    public static void Load(Block<string>? saveBlock, Block? onFail)
    {
        var receiver = Stage.Current.Host("~~SaveCloud", new SaveCloudBehaviour(saveBlock, onFail));
        Connection.LoadGameData(SaveName, receiver.OnSaveLoaded, receiver.OnLoadFailed);
    }
}

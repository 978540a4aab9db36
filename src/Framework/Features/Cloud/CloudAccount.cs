namespace Radudi.Framework.Features;

/// <summary>How the local save stands with the player's cloud account. The numbers are stored.</summary>
public enum SaveConnectionStatus
{
    Unknown = 0,
    NotConnected = 1,
    InvalidAccount = 2,
    Connected = 3,
}

/// <summary>Remembers which account the last cloud copy went to, and notices when another one signs in.</summary>
internal sealed class CloudAccount(Block onStatusChanged)
{
    public const string PlayerIdKey = "plrId";
    public const string SaveCloudHelperKey = "sch";

    public SaveConnectionStatus Status
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Preferences.SetInt(SaveCloudHelperKey, (int)value);
            Preferences.Save();
            onStatusChanged();
        }
    }

    /// <summary>Whether the last run ended without a connection.</summary>
    public bool WasDisconnected => Preferences.GetInt(SaveCloudHelperKey) == (int)SaveConnectionStatus.NotConnected;

    private static IPreferences Preferences => Stage.Current.Platform.Preferences;

    /// <summary>Answers false when the local save belongs to another account.</summary>
    public bool Connect()
    {
        Stage.Current.Log.Info("SaveCloudHelper Init success");
        var isOwn = Preferences.GetString(PlayerIdKey) is null or "" or SaveCloudHelper.PlayerId;
        Status = isOwn ? SaveConnectionStatus.Connected : SaveConnectionStatus.InvalidAccount;
        return isOwn;
    }

    public void Remember() => Preferences.SetString(PlayerIdKey, SaveCloudHelper.PlayerId);

    public void Forget() => Preferences.Remove(PlayerIdKey);
}

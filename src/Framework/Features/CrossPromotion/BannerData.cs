namespace Radudi.Framework.Features;

/// <summary>A banner for another of the maker's games, and whether the player has opened it.</summary>
public sealed class BannerData
{
    private bool isOld;

    public BannerData(JsonNode node)
    {
        BannerId = node.Int("banner_id");
        ImagePath = node.Text("img");
        Link = node.Text("link");
        Name = node.Text("name");
        UrlScheme = node.Text("url_shema");
        isOld = HasOwnKey && Preferences.GetInt(UrlScheme) == 1;
    }

    public int BannerId { get; }

    public string ImagePath { get; }

    /// <summary>The promoted app's id in the store, or the address of its page.</summary>
    public string Link { get; }

    public string Name { get; }

    /// <summary>The promoted app's scheme, which is also the preference key of <see cref="IsOld"/>.</summary>
    public string UrlScheme { get; }

    public bool IsOld
    {
        get => isOld;
        set
        {
            if (isOld == value)
                return;
            isOld = value;
            if (!HasOwnKey)
                return;
            Preferences.SetInt(UrlScheme, value ? 1 : 0);
            Preferences.Save();
        }
    }

    private static IPreferences Preferences => Stage.Current.Platform.Preferences;

    // The server chooses this key, and must not reach the preferences that the game keeps for itself.
    private bool HasOwnKey => UrlScheme is not
        ("" or CloudAccount.PlayerIdKey or CloudAccount.SaveCloudHelperKey or GDPRFeature.HandledPlayerKey);
}

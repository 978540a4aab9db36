namespace Radudi.Framework.Features;

/// <summary>Hands links, texts and mail to other apps. Each operation answers whether one took it.</summary>
/// <remarks>Which schemes may be opened is for the platform's <see cref="IOtherApps"/> to say.</remarks>
public static class NativeUtils
{
    private static IOtherApps Apps => Stage.Current.Platform.OtherApps;

    /// <summary>The store's web address, or the empty text for a game that is in no store.</summary>
    private static string StoreUrl => VTGC.Features.CoreDefaults()?.StoreUrl.TrimEnd('/') ?? "";

    public static string GetOSVersion() => Stage.Current.Platform.Device.OSVersion;

    public static void ShareUrl(string url, string textShare, string caption)
    {
        if (Apps.Share($"{textShare} {url}", caption) == ShareResult.Copied)
            Toast.Show(NotificationType.Positive, "VTGC_SHARE_COPIED");
    }

    public static bool SendEmail(string? mail, string? subject, string? text)
    {
        if (string.IsNullOrEmpty(mail))
            return false;
        var link = EmailUtils.MailLink(mail, subject, text);
        Stage.Current.Log.Info(link);
        return Apps.Open(link);
    }

    public static bool IsApplicationInstalled(string? urlScheme) =>
        !string.IsNullOrEmpty(urlScheme) && Apps.CanOpen(urlScheme);

    /// <summary>Opens another app, or its store page when it is not installed.</summary>
    public static bool OpenApplication(string? urlScheme, string? link) =>
        Open(urlScheme) || OpenApplicationStore(link);

    /// <summary>Opens a link in its own app, or the second link when there is no such app.</summary>
    public static bool OpenUrl(string? urlScheme, string? link = null) =>
        !string.IsNullOrEmpty(urlScheme) && (Open(urlScheme) || Open(link));

    /// <summary>Opens a developer's page in the store.</summary>
    public static bool OpenStore(string? storeId) => DeveloperPages(storeId).Any(Open);

    public static bool CanOpenStore(string? storeId) => DeveloperPages(storeId).Any(Apps.CanOpen);

    /// <summary>Opens an app's page in the store, by its id there or by the page's full address.</summary>
    public static bool OpenApplicationStore(string? link) => ApplicationPages(link).Any(Open);

    public static bool CanOpenApplicationStore(string? link) => ApplicationPages(link).Any(Apps.CanOpen);

    public static bool OpenRate(RateData rateData) => OpenApplicationStore(rateData.AppId);

    private static bool Open(string? url) => !string.IsNullOrEmpty(url) && Apps.Open(url);

    private static IEnumerable<string> ApplicationPages(string? appId) => appId switch
    {
        null or "" => [],
        _ when Web.IsWebAddress(appId) => [appId],
        _ => [WebCall.WithQuery("market://details", ("id", appId)), .. StorePages("details", appId)],
    };

    private static IEnumerable<string> DeveloperPages(string? id) => id switch
    {
        null or "" => [],
        _ when Web.IsWebAddress(id) => [id],
        _ => StorePages("dev", id),
    };

    private static IEnumerable<string> StorePages(string page, string id) =>
        StoreUrl.Length == 0 ? [] : [WebCall.WithQuery($"{StoreUrl}/store/apps/{page}", ("id", id))];
}

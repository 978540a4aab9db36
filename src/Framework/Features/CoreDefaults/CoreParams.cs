namespace Radudi.Framework.Features;

/// <summary>The core parameters file. Whatever it leaves out is empty or 0.</summary>
public sealed class CoreParams(JsonNode? node)
{
    public string AppStoreLink { get; } = node.Text("android_app_store_link");
    public string DevStoreId { get; } = node.Text("android_dev_store_id");
    public string PrivacyUrl { get; } = node.Text("privacy_url");
    public string TermsUrl { get; } = node.Text("terms_url");
    public string PrivacyPartnersUrl { get; } = node.Text("privacy_partners_url");
    public string SupportMail { get; } = node.Text("mail_support");
    public string SupportMailSubject { get; } = node.Text("mail_support_subject");
    public string VkSupportLink { get; } = node.Text("vk_support_link");
    public string ShareLink { get; } = node.Text("share_url");
    public string ShareLinkRu { get; } = node.Text("share_url_ru");

    /// <summary>Coming back more than this many seconds after the last save begins a new session.</summary>
    public long SessionOfflineTime { get; } = node.Long("session_offline_time");

    /// <summary>The seconds between two cloud copies.</summary>
    public long CloudSaveTime { get; } = node.Long("cloud_save_time");

    /// <summary>The countries whose players are asked for consent.</summary>
    public IReadOnlyList<string> Countries { get; } =
        [.. node.Items("included_countries").Select(code => code.AsText())];
}

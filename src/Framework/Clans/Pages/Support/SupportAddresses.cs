namespace Radudi.Framework.Clans;

/// <summary>Where the parameters say that support is reached. An address of the wrong kind counts as none.</summary>
public sealed class SupportAddresses(CoreDefaultsFeature? coreDefaults)
{
    public string Mail => coreDefaults?.SupportMail ?? "";

    public string GroupLink => coreDefaults?.VkSupportLink ?? "";

    public bool HasMail => coreDefaults?.HasSupportMail == true;

    public bool HasGroup => Web.IsWebAddress(GroupLink);

    /// <summary>Without any, nothing leads to the support page, since a link with no address is hidden.</summary>
    public bool HasAny => HasMail || HasGroup;
}

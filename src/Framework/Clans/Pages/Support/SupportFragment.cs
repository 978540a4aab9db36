/*
 * Builds the whole page in the constructor from the support addresses, the device and the state of
 * the cloud save. Each address that exists gets a link, and mail also gets a button at the foot. A
 * click tries to open the mail or the group, and a toast tells the player if that did not work.
 * What is shown is read once and does not follow later changes.
 */
namespace Radudi.Framework.Clans;

/// <summary>The ways to reach support, and the details that support will ask for.</summary>
public sealed class SupportFragment : Fragment
{
    /// <summary>
    /// May be null; the addresses then count as missing and the player id as empty.
    /// </summary>
    private readonly CoreDefaultsFeature? coreDefaults = VTGC.Features.CoreDefaults();
    private readonly SupportAddresses addresses;

    public SupportFragment()
        : base(new PageFrame("CLANS_SUPPORT_TITLE"))
    {
        // Must come before the body is built, because SupportMail and GroupLink read from it.
        addresses = new(coreDefaults);
        var device = Stage.Platform.Device;
        var (hasMail, hasGroup) = (addresses.HasMail, addresses.HasGroup);
        // A missing feature gives null here, which is not Connected, so the cloud is shown as off.
        var hasCloud = VTGC.Features?.GetFeature<SaveFeature>()?.ConnectionStatus == SaveConnectionStatus.Connected;
        Frame.Body.Add(
            Ui.Notice(
                "Icons/support",
                "CLANS_SUPPORT_HEADLINE",
                addresses.HasAny ? "CLANS_SUPPORT_TEXT" : "CLANS_SUPPORT_NO_ADDRESS"),
            hasMail ? Link("mail", SupportMail, SendMail) : null,
            hasGroup ? Link("users", GroupLink.Replace("https://", ""), OpenVK) : null,
            ClanUi.Section(
                "CLANS_SUPPORT_DETAILS",
                Detail("CLANS_SUPPORT_PLAYER", PlayerIdText),
                Detail("CLANS_SUPPORT_GAME_VERSION", device.AppVersion),
                Detail(LocalizationKeys.OsVersion, device.OperatingSystem),
                Detail("CLANS_SUPPORT_DEVICE", device.Model),
                Detail(LocalizationKeys.CloudName, Ui.Term(hasCloud ? "CLANS_SUPPORT_ON" : "CLANS_SUPPORT_OFF"))));
        // The large button belongs to mail alone; a page with just the group has its link and no
        // footer.
        if (hasMail)
            Frame.Add(new SubmitControl(Ui.Button("CLANS_SUPPORT_WRITE", Theme.Confirm, SendMail).WithGlyph("mail")));
    }

    public override FragmentKind Kind => FragmentKind.Support;

    private string SupportMail => addresses.Mail;

    private string GroupLink => addresses.GroupLink;

    /// <summary>
    /// Serves both the details on the page and the mail, so support sees the same id in either.
    /// </summary>
    private string PlayerIdText => ValidateHelper.PlayerIdToTempNick(coreDefaults?.PlayerId ?? "");

    private static Node Detail(string key, string value) =>
        ClanUi.Detail(Ui.Text(key, Theme.Quiet), Ui.Text(Theme.Body, value));

    /// <summary>
    /// The address is just the label; what opens is up to the action. The group's label thus drops
    /// the scheme while OpenVK uses the full link.
    /// </summary>
    private static Button Link(string glyph, string address, Action clicked) =>
        ClanUi.Link(clicked, Ui.Glyph(glyph, 56, Theme.Blue), Ui.Text(Theme.Body, address).Aligned(Anchor.Left));

    private static void WarnUnless(bool wasOpened)
    {
        if (!wasOpened)
            Toast.Show(NotificationType.Warning, "CLANS_SUPPORT_NOT_OPENED");
    }

    private void SendMail() =>
        WarnUnless(EmailUtils.SendMailByUrl(PlayerIdText, "", SupportMail, coreDefaults?.SupportMailSubject));

    private void OpenVK() => WarnUnless(NativeUtils.OpenUrl(GroupLink));
}

// Opening the support page.
public sealed partial class FragmentsController
{
    /// <summary>
    /// Builds a new page each time, which also brings the cloud state up to date; a support page
    /// already open is replaced.
    /// </summary>
    public void ShowSupport() => AddFragment(new SupportFragment());
}

namespace Radudi.Framework.Features;

/// <summary>Writes to support, with the lines that tell them who is asking.</summary>
public static class EmailUtils
{
    public static string GenerateSupportEmailMessage(string? playerId, string? configVersion)
    {
        var device = Stage.Current.Platform.Device;
        return $"PlayerID: {playerId}\nGameVersion: {device.AppVersion}\nOS: {device.OperatingSystem}\n"
            + $"Device: {device.Model}\nConfig version: {configVersion}\n\n\n";
    }

    /// <summary>Opens the mail app on a message to support; false when there is no address or no such app.</summary>
    public static bool SendMailByUrl(string? playerId, string? configVersion, string? mail, string? subject) =>
        NativeUtils.SendEmail(mail, subject, GenerateSupportEmailMessage(playerId, configVersion));

    public static string MailLink(string mail, string? subject, string? body) =>
        $"mailto:{SafeUrl(mail).Replace("%40", "@")}?subject={SafeUrl(subject)}"
        + (body is null ? "" : $"&body={SafeUrl(body)}");

    /// <summary>Percent-encodes a value of a mail link. Colons are legal there, and lines end in CR LF.</summary>
    public static string SafeUrl(string? value) =>
        Uri.EscapeDataString(value?.ReplaceLineEndings("\r\n") ?? "").Replace("%3A", ":");
}

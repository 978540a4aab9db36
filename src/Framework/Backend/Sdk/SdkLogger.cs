using System.Text.RegularExpressions;

namespace Radudi.Framework.Backend;

/// <summary>The back-end SDK's log, silent unless its settings ask for verbose logging.</summary>
public static partial class SdkLogger
{
    /// <summary>Stands in for a key or a signature.</summary>
    public const string Mask = "***";

    public static bool Verbose
    {
        get => BackendRun.Current.SdkLogger.IsOn;
        set => BackendRun.Current.SdkLogger.IsOn = value;
    }

    public static void LogMessage(string? message)
    {
        if (Verbose)
            Stage.Current.Log.Info($"YAXU:: {message}");
    }

    public static void LogError(long code, string? message) =>
        LogMessage($"Error: code: {(FailCode)code} message: {message}");

    /// <summary>Logs a command's fields or its answer; a field that holds JSON text reads as a nested object.</summary>
    public static void LogRequest(string command, JsonNode parameters)
    {
        if (!Verbose)
            return;

        var text = SecretValue().Replace(FormFields.ToText(parameters), Mask)
            .Replace("\\", "").Replace("\"{", "{").Replace("}\"", "}");
        LogMessage($"WEB-Request: command: {command} parameters: {text}");
    }

    [GeneratedRegex("""(?<="(yaxu_key|key|hash)":")(\\.|[^"\\])*""")]
    private static partial Regex SecretValue();

    internal sealed class Switch
    {
        public bool IsOn { get; set; }
    }
}

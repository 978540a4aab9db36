namespace Radudi.Framework.Core;

/// <summary>Writes lines to the engine's log under a tag that says who speaks.</summary>
public static class Logger
{
    public static void Log(string? logTag, string? message) => Stage.Current.Log.Info($"{logTag}: {message}");

    public static void Warning(string? logTag, string? message) => Stage.Current.Log.Warning($"{logTag}: {message}");
}

/*
 * Lets a test alter the shipped settings and the server's files before, or between, launches.
 */
namespace Radudi.Tests;

/// <summary>Arranges the SDK's settings and the files that its server hands out.</summary>
internal static class SdkSetup
{
    /// <summary>
    /// Replaces the Config hook, so a second call drops the first change. Missing settings throw
    /// when the hook runs, not here.
    /// </summary>
    public static void Configure(this TestApp app, Func<Configuration, Configuration> change) =>
        app.Options = app.Options with
        {
            Config = config => config.Yaxu is { Configuration: { } sdk } feature
                ? config with { Yaxu = feature with { Configuration = change(sdk) } }
                : throw new InvalidOperationException("The shipped settings have no back end."),
        };

    public static void Put(this TestServer server, string name, string text) =>
        AtomicFile.Write(server.Folder[$"server/{name}"], text);
}

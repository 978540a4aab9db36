using System.Runtime.InteropServices;

namespace Radudi.LocalServer;

/// <summary>Runs the server alone, so that several players can share it.</summary>
internal static class Program
{
    private const string Usage = "Usage: Radudi.LocalServer --data-dir DIR [--urls URL]";

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        if (ParseArguments(args) is not { DataDirectory.Length: > 0 } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await RunUntilSignalled(options with { Log = Console.Error.WriteLine });
            return 0;
        }
        catch (IOException error)
        {
            Console.Error.WriteLine($"The server cannot start: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    private static LocalServerOptions? ParseArguments(string[] args) => args switch
    {
        ["--data-dir", var folder] => new() { DataDirectory = folder },
        ["--data-dir", var folder, "--urls", var urls] => new() { DataDirectory = folder, Urls = urls },
        ["--urls", var urls, "--data-dir", var folder] => new() { DataDirectory = folder, Urls = urls },
        _ => null,
    };

    private static async Task RunUntilSignalled(LocalServerOptions options)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await using var host = await LocalServerHost.StartAsync(options);
        Console.WriteLine($"Listening on {host.BaseAddress}");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}

/*
 * Runs the server as a console process: Main turns the arguments into options, starts the host and
 * keeps it up until SIGINT or SIGTERM arrives. ParseArguments answers null for anything it can't
 * take, and Main then prints the usage to the error stream. The exit code is 0 after a help
 * request or a signalled stop, 1 when an IOException ends the run, and 2 for bad arguments.
 */
using System.Runtime.InteropServices;

namespace Radudi.LocalServer;

/// <summary>Runs the server alone, so that several players can share it.</summary>
internal static class Program
{
    private const string Usage = """
        Usage: Radudi.LocalServer --data-dir DIR [--urls URL] [--public-url URL]
          --urls URL        where to listen, such as http://0.0.0.0:5080; by default a free port of this machine only
          --public-url URL  the address at which friends reach the server, such as http://example.net:5080;
                            invite links are made of it, and without it the server hands out none
        """;

    private static async Task<int> Main(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(Usage);
            return 0;
        }

        // The pattern fails on null and on an empty folder name alike, so a missing --data-dir
        // ends here just as a malformed option does.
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

    private static LocalServerOptions? ParseArguments(string[] args)
    {
        // Options come as pairs of name and value, so an odd count means that one lacks its
        // partner.
        if (args.Length % 2 != 0) return null;
        LocalServerOptions? options = new() { DataDirectory = "" };
        for (var index = 0; index < args.Length && options is not null; index += 2)
        {
            var value = args[index + 1];
            // A null from any pair ends the loop, so a later good pair can't hide an earlier bad
            // one.
            options = args[index] switch
            {
                "--data-dir" => options with { DataDirectory = value },
                "--urls" => options with { Urls = value },
                "--public-url" when ParseAddress(value) is { } address => options with { PublicAddress = address },
                _ => null,
            };
        }

        return options;
    }

    /// <summary>
    /// Links are made by adding a path and ?from= to this address as text, so a query or fragment
    /// in it would spoil them.
    /// </summary>
    private static Uri? ParseAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address)
        && address is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? address
            : null;

    private static async Task RunUntilSignalled(LocalServerOptions options)
    {
        var stopped = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        // The handlers are registered before the host starts, so that a signal during the start is
        // remembered and stops the server right after it.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Stop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Stop);
        await using var host = await LocalServerHost.StartAsync(options);
        Console.WriteLine($"Listening on {host.BaseAddress}");
        if (options.PublicAddress is null) Console.WriteLine("Without --public-url, no invite links are handed out.");
        await stopped.Task;

        void Stop(PosixSignalContext signal)
        {
            // Cancelling the default action keeps the process alive long enough for the host to be
            // disposed.
            signal.Cancel = true;
            stopped.TrySetResult();
        }
    }
}

/*
 * Turns the program's arguments into a LaunchOptions, which DesktopGame.Run then works from. Parse
 * takes arguments from a queue one by one, so that an option can also use up the argument after
 * it. Each option replaces the record with a changed copy, so the last of a repeated option wins,
 * while a second link is refused. The helpers below check one value each and throw a
 * StartupException that quotes the bad text.
 */
namespace Radudi.Desktop;

/// <summary>Reads the program's arguments.</summary>
public static class CommandLine
{
    public const string Help = """
        Usage: radudi [options] [LINK]

          --data-dir DIR            where saves, settings and logs are kept
          --server URL              use this server rather than the built-in one
          --window WxH              the window's size, such as 540x960
          --renderer auto|gpu|cpu   what draws the game; auto picks the GPU if there is a real one
          --help                    show this text
          LINK                      a launch link, such as radudi://open?code=ABC
        """;

    /// <exception cref="StartupException">An argument is unknown or malformed.</exception>
    public static LaunchOptions Parse(IEnumerable<string> arguments)
    {
        var options = new LaunchOptions();
        var remaining = new Queue<string>(arguments);
        while (remaining.TryDequeue(out var argument))
        {
            // Only the first '=' splits, so "--data-dir=/a=b" gives "/a=b". A link may hold '='
            // too, which is why ParseLink gets the whole argument.
            var parts = argument.Split('=', 2);
            // The order matters: the known options come before the pattern that refuses anything
            // else with a leading dash, and only what is left can be a link.
            options = parts[0] switch
            {
                "--data-dir" => options with { DataFolder = Value() },
                "--server" => options with { Server = ParseServer(Value()) },
                "--window" => options with { Window = ParseSize(Value()) },
                "--renderer" => options with { Renderer = ParseRenderer(Value()) },
                "--help" or "-h" => options with { ShowHelp = true },
                ['-', ..] => throw new StartupException($"Unknown option '{parts[0]}'. Try --help."),
                _ when options.Link is null => options with { Link = ParseLink(argument) },
                _ => throw new StartupException($"Unexpected argument '{argument}': only one link can be given."),
            };

            string Value()
            {
                var value = parts.ElementAtOrDefault(1);
                // Peeking leaves a following "--" option in the queue, so "--data-dir --help"
                // lacks a value. "--data-dir=" has an empty value, not null, so it takes nothing
                // from the queue and fails below.
                if (value is null && remaining.TryPeek(out var next) && next is not ['-', '-', ..])
                    value = remaining.Dequeue();
                return value is { Length: > 0 } ? value : throw new StartupException($"{parts[0]} needs a value.");
            }
        }

        return options;
    }

    private static Uri ParseServer(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var url)
        && url is { Scheme: "http" or "https", Query: "", Fragment: "" }
            ? url
            : throw new StartupException($"--server takes an address such as http://localhost:5000, not '{text}'.");

    private static WindowSize ParseSize(string text)
    {
        if (text.Split('x', 'X') is [var across, var down] && Side(across) is { } width && Side(down) is { } height)
            return new WindowSize(width, height);

        throw new StartupException($"--window takes a size such as 540x960, each side from {WindowSize.ShortestSide} "
            + $"to {WindowSize.LongestSide}, not '{text}'.");

        // Digits alone pass: a sign, a space or an overflow gives null, as does a side out of
        // range.
        static int? Side(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
            && side is >= WindowSize.ShortestSide and <= WindowSize.LongestSide ? side : null;
    }

    private static RendererChoice ParseRenderer(string text) => text switch
    {
        "auto" => RendererChoice.Auto,
        "gpu" => RendererChoice.Gpu,
        "cpu" => RendererChoice.Cpu,
        _ => throw new StartupException($"--renderer takes auto, gpu or cpu, not '{text}'."),
    };

    /// <summary>
    /// On Unix a plain path such as /tmp/x parses as an absolute file address, hence the IsFile
    /// check. Other schemes pass.
    /// </summary>
    private static Uri ParseLink(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var link) && !link.IsFile
            ? link
            : throw new StartupException($"'{text}' is not a launch link such as radudi://open?code=ABC.");
}

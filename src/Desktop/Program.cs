/*
 * Parses the command line, then prints help or runs the game; a StartupException ends it with code
 * 2.
 */
using Radudi.Desktop;

try
{
    var options = CommandLine.Parse(args);
    if (options.ShowHelp)
    {
        Console.WriteLine(CommandLine.Help);
        return 0;
    }

    return DesktopGame.Run(options, loadFirstScene: InitCore.Boot, warmUp: InitCore.WarmUp);
}
catch (StartupException refusal)
{
    Console.Error.WriteLine($"radudi: {refusal.Message}");
    return 2;
}

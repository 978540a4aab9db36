using System.Reflection;

namespace Radudi.Tests;

/// <summary>
/// The program is built in layers, and each refers only to those below it, so that a layer can be read, changed and
/// tried without the ones above.
/// </summary>
public sealed class LayerTests
{
    /// <summary>The layers, bottom to top, each a namespace and all below it.</summary>
    private static readonly string[] Layers =
    [
        // Knows no game.
        "Radudi.Engine",
        // The theme and the pieces of every screen.
        "Radudi.Framework.Widgets",
        // Callbacks, trusted time, protected numbers, scaling, atlases and the other utilities.
        "Radudi.Framework.Core",
        // The clients of the servers.
        "Radudi.Framework.Backend",
        // The service features, several of which stand on the back end.
        "Radudi.Framework.Features",
        // The clans module, which uses the features and the back end.
        "Radudi.Framework.Clans",
        // Composes all of the framework: the root, the features' order, the start-up chain and the service canvas.
        "Radudi.Framework.Startup",
        // What the board stands on: the save section, the balance, the currencies, the scene switcher, sound, ads and
        // the store.
        "Radudi.Game.Common",
        // The merge boards, their bonuses, wheels and progress, and the pop-ups of their own.
        "Radudi.Game.Board",
        // The screens around the boards and the game's start-up, which take up what the board offers.
        "Radudi.Game.Screens",
        // The program.
        "Radudi.Desktop",
    ];

    /// <remarks>
    /// Only the framework's project holds more than one layer; the projects' references keep each project from the
    /// layers of the projects above it.
    /// </remarks>
    [Fact]
    public void No_layer_refers_to_one_above_it()
    {
        var upward = new[] { "Radudi.Framework", "Radudi.Game" }
            .SelectMany(assembly => TypeReferences.Read(Assembly.Load(assembly)))
            .SelectMany(type => type.Value.Select(used => (From: type.Key, To: used)))
            .Where(use => LayerOf(use.From) is { } from && LayerOf(use.To) is { } to && to > from)
            .Select(use => $"{use.From} -> {use.To}")
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(upward.Count == 0, $"A lower layer refers to a higher one:\n{string.Join('\n', upward)}");
    }

    [Fact]
    public void The_references_are_read_from_signatures_and_from_method_bodies()
    {
        var framework = TypeReferences.Read(Assembly.Load("Radudi.Framework"));
        var game = TypeReferences.Read(Assembly.Load("Radudi.Game"));

        Assert.Contains(Name<FrameworkRun>(), game[Name<CommonRun>()]);
        // Only the body of a getter names the run.
        Assert.Contains(Name<FeaturesRun>(), framework[Name(typeof(VTGC))]);
        Assert.Contains(Name<Stage>(), framework[Name<CoreRun>()]);
    }

    private static string Name<T>() => Name(typeof(T));

    private static string Name(Type type) => type.FullName ?? type.Name;

    private static int? LayerOf(string type)
    {
        var index = Array.FindLastIndex(Layers, layer => type.StartsWith($"{layer}.", StringComparison.Ordinal));
        return index < 0 ? null : index;
    }
}

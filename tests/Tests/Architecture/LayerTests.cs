using System.ComponentModel;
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

    /// <summary>The projects that hold more than one layer.</summary>
    private static readonly string[] Layered = ["Radudi.Framework", "Radudi.Game"];

    /// <summary>The name of the constant by which screens and features are opened and found.</summary>
    private const string NameConstant = "Name";

    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <remarks>
    /// Only the framework's and the game's projects hold more than one layer; the projects' references keep each project from the
    /// layers of the projects above it.
    /// </remarks>
    [Fact]
    public void No_layer_refers_to_one_above_it()
    {
        var upward = Layered
            .SelectMany(assembly => TypeReferences.Read(Assembly.Load(assembly)))
            .SelectMany(type => type.Value.Select(used => (From: type.Key, To: used)))
            .Where(use => LayerOf(use.From) is { } from && LayerOf(use.To) is { } to && to > from)
            .Select(use => $"{use.From} -> {use.To}")
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(upward.Count == 0, $"A lower layer refers to a higher one:\n{string.Join('\n', upward)}");
    }

    /// <remarks>
    /// A constant and the text of a <c>nameof</c> leave only a string in the code that names them. A string of a lower
    /// layer that is the name of a higher layer's type, or the <c>Name</c> constant by which a higher layer's screen or
    /// feature is opened and found, counts as a reference to it, unless that layer or one below it declares the same
    /// string too, when the string cannot be told to be the higher layer's. Other constants hold texts, keys and paths
    /// that a lower layer may well write itself; the <c>nameof</c> of a member leaves a name too common to tell; and a
    /// number, an enumeration's member among them, cannot be told from a number that the code writes. An enumeration
    /// in a signature, a local, a field, a conversion, a boxing or an attribute's argument is a type reference.
    /// </remarks>
    [Fact]
    public void No_layer_names_a_constant_or_a_type_of_one_above_it()
    {
        var assemblies = Layered.Select(Assembly.Load).ToList();
        var declared = assemblies.SelectMany(TypeReferences.ReadStringConstants)
            .Where(constant => constant.Name == NameConstant)
            .Select(constant => (constant.Type, constant.Value))
            .Concat(assemblies.SelectMany(assembly => TypeReferences.Read(assembly).Keys)
                .Select(type => (Type: type, Value: SimpleName(type))))
            .Where(declaration => LayerOf(declaration.Type) is not null)
            .ToLookup(declaration => declaration.Value, declaration => declaration.Type);
        var upward = assemblies.SelectMany(TypeReferences.ReadStrings)
            .SelectMany(type => type.Value.Select(text => (From: type.Key, Text: text)))
            .Where(use => LayerOf(use.From) is { } from
                && declared[use.Text].Any(owner => LayerOf(owner) > from)
                && !declared[use.Text].Any(owner => LayerOf(owner) <= from))
            .Select(use => $"{use.From} -> {string.Join(", ", declared[use.Text].Distinct().Order(StringComparer.Ordinal))} "
                + $"(\"{use.Text}\")")
            .Distinct()
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(upward.Count == 0, $"A lower layer names a higher one's constant or type:\n{string.Join('\n', upward)}");
    }

    /// <remarks>
    /// What the compiled code can't show, the source does: a type of a higher layer named in the code of a lower one,
    /// to read a constant or an enumeration's member, in a <c>nameof</c> or anywhere else. Top-level type names are
    /// unique, so a name is the type's wherever it is not a member after a dot.
    /// </remarks>
    [Fact]
    public void No_layer_writes_the_name_of_a_type_of_one_above_it()
    {
        var owners = Layered.Select(Assembly.Load)
            .SelectMany(assembly => TypeReferences.Read(assembly).Keys)
            .Where(type => LayerOf(type) is not null)
            .ToLookup(SimpleName, type => LayerOf(type)!.Value);
        // A member that a layer declares, such as a property named as its type, is that layer's own name.
        var members = ((string[])["Radudi.Engine", .. Layered]).Select(Assembly.Load)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.FullName is { } name && LayerOf(name) is not null)
            .SelectMany(type => type.GetMembers(Declared).Select(member => (member.Name, Layer: LayerOf(type.FullName!)!.Value)))
            .ToLookup(member => member.Name, member => member.Layer);
        var upward = LayerSources.Read()
            .Select(source => (source.File, source.Names, Layer: LayerOf($"{source.Namespace}.")))
            .Where(source => source.Layer is not null)
            .SelectMany(source => source.Names
                .Where(name => owners[name].Any() && owners[name].Min() > source.Layer
                    && !members[name].Any(layer => layer <= source.Layer))
                .Select(name => $"{source.File} -> {name}"))
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(upward.Count == 0, $"A lower layer names a type of a higher one:\n{string.Join('\n', upward)}");
    }

    [Fact]
    public void What_the_compiler_writes_in_place_of_a_name_is_read_too()
    {
        var tests = Assembly.GetExecutingAssembly();
        var samples = Name(typeof(Samples));

        Assert.Superset(
            new HashSet<string> { Name<BoardKind>(), Name<Layer>(), Name<TapBox>() },
            TypeReferences.Read(tests)[samples].ToHashSet());
        Assert.Superset(
            new HashSet<string> { Samples.Greeting, nameof(GiftScene), "Shown" },
            TypeReferences.ReadStrings(tests)[samples].ToHashSet());
        Assert.Contains((samples, nameof(Samples.Greeting), Samples.Greeting), TypeReferences.ReadStringConstants(tests));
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

    private static string SimpleName(string type) => type[(type.LastIndexOf('.') + 1)..].Split('`')[0];

    private static string Name<T>() => Name(typeof(T));

    private static string Name(Type type) => type.FullName ?? type.Name;

    private static int? LayerOf(string type)
    {
        var index = Array.FindLastIndex(Layers, layer => type.StartsWith($"{layer}.", StringComparison.Ordinal));
        return index < 0 ? null : index;
    }
}

/// <summary>Code whose compiled form hides the names it uses, for the reader of references to find them.</summary>
[TypeConverter(typeof(BoardKind))]
[DefaultValue(Layer.Popups)]
file static class Samples
{
    public const string Greeting = "A constant's value";

    [Description("Shown")]
    public static string[] Names() => [Greeting, nameof(GiftScene)];

    public static string AfterASwitch(int value)
    {
        switch (value)
        {
            case 0:
                return "none";
            case 1:
                return "one";
            case 2:
                return "two";
        }
        return typeof(TapBox).Name;
    }
}

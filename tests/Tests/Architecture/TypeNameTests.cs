using System.Reflection;

namespace Radudi.Tests;

/// <summary>
/// Every namespace is a global using, so two top-level types of one name would make either ambiguous.
/// </summary>
public sealed class TypeNameTests
{
    [Fact]
    public void Top_level_type_names_are_unique()
    {
        string[] assemblies = ["Radudi.Engine", "Radudi.Framework", "Radudi.Game", "Radudi"];
        var shared = assemblies.SelectMany(name => Assembly.Load(name).GetTypes())
            .Where(type => !type.IsNested && type.Namespace?.StartsWith("Radudi", StringComparison.Ordinal) == true)
            .GroupBy(type => type.Name)
            .Where(group => group.Count() > 1)
            .Select(group => string.Join(", ", group.Select(type => type.FullName)))
            .ToList();

        Assert.True(shared.Count == 0, $"Rename one of each:\n{string.Join('\n', shared)}");
    }
}

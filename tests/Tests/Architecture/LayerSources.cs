using System.Text.RegularExpressions;

namespace Radudi.Tests;

/// <summary>
/// Reads the code of the layered projects as it is written, for what the compiled form keeps no trace of: a constant's
/// value or an enumeration's member written in place of its name, and the text of a <c>nameof</c>.
/// </summary>
public static partial class LayerSources
{
    private static readonly string[] Projects = ["Engine", "Framework", "Game"];

    /// <summary>
    /// Each source file's namespace, with the names that its code writes outside comments and literals, other than
    /// after a dot, where a name is a member of something already named.
    /// </summary>
    public static IEnumerable<(string File, string Namespace, IReadOnlySet<string> Names)> Read()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Radudi.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests run outside the repository.");

        foreach (var project in Projects)
        {
            var folder = Path.Combine(root.FullName, "src", project);
            foreach (var file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            {
                var code = Code(File.ReadAllText(file));
                if (FileNamespace().Match(code) is not { Success: true } declared)
                    continue;
                var names = Names().Matches(code).Select(name => name.Groups[1].Value).ToHashSet(StringComparer.Ordinal);
                yield return (Path.GetRelativePath(root.FullName, file), declared.Groups[1].Value, names);
            }
        }
    }

    /// <summary>The code without its comments, strings and characters, which name nothing.</summary>
    public static string Code(string text) => Literals().Replace(text, match => match.Value.StartsWith('/') ? " " : "\"\"");

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex FileNamespace();

    // Raw strings first, then verbatim and plain strings, characters and comments; interpolations go with their string.
    [GeneratedRegex(
        "\"\"\"[\\s\\S]*?\"\"\"|[$]*@\"(?:[^\"]|\"\")*\"|[$]*\"(?:[^\"\\\\\\n]|\\\\.)*\"|'(?:[^'\\\\\\n]|\\\\.)+'|//[^\\n]*|/\\*[\\s\\S]*?\\*/")]
    private static partial Regex Literals();

    [GeneratedRegex(@"(?<![\w.@])@?([A-Za-z_]\w*)")]
    private static partial Regex Names();
}

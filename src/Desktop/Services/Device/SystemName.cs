using System.Collections.Immutable;
using System.Runtime.InteropServices;

namespace Radudi.Desktop;

/// <summary>The name and version of the operating system, as its user knows it, rather than its kernel's.</summary>
public static class SystemName
{
    /// <summary>Where a Linux system describes itself, and where it does when that is missing.</summary>
    private static readonly ImmutableArray<string> ReleaseFiles = ["/etc/os-release", "/usr/lib/os-release"];

    public static string Describe() =>
        (OperatingSystem.IsLinux()
            ? ReleaseFiles.Select(FromReleaseFile).FirstOrDefault(name => name is not null)
            : null)
        ?? RuntimeInformation.OSDescription;

    /// <summary>The system's pretty name, else its name and version; null when the file says neither.</summary>
    public static string? FromReleaseFile(string path)
    {
        string[] lines;
        try
        {
            lines = File.ReadAllLines(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }

        var values = lines.Select(line => line.Split('=', 2)).Where(pair => pair.Length == 2)
            .GroupBy(pair => pair[0].Trim()).ToDictionary(group => group.Key, group => Unquote(group.Last()[1]));
        var pretty = values.GetValueOrDefault("PRETTY_NAME");
        if (!string.IsNullOrWhiteSpace(pretty))
            return pretty;
        var name = string.Join(' ', new[] { "NAME", "VERSION" }.Select(values.GetValueOrDefault)
            .Where(part => !string.IsNullOrWhiteSpace(part)));
        return name.Length > 0 ? name : null;
    }

    private static string Unquote(string value)
    {
        value = value.Trim();
        return value.Length >= 2 && value[0] is '"' or '\'' && value[^1] == value[0] ? value[1..^1] : value;
    }
}

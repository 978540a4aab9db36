namespace Radudi.Engine.Net;

/// <summary>What to ask a web server: a GET, or a POST when it has a <see cref="Form"/>.</summary>
public sealed record WebCall(string? Url)
{
    public const int DefaultTimeoutSeconds = 5;

    private const long DefaultMaxBytes = 8 * 1024 * 1024;

    public WebForm? Form { get; init; }

    /// <summary>The time allowed for the whole exchange; the default applies when it is not positive.</summary>
    public int TimeoutSeconds { get; init; } = DefaultTimeoutSeconds;

    /// <summary>The call fails when the body of the answer is longer than this.</summary>
    public long MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>A file to stream the body into, in place of memory. A failed call may leave part of it.</summary>
    public string? DownloadPath { get; init; }

    /// <summary>Appends percent-encoded query parameters to an address.</summary>
    public static string WithQuery(string? url, params IEnumerable<(string Name, string Value)> parameters)
    {
        url ??= "";
        var query = string.Join('&',
            parameters.Select(p => $"{Uri.EscapeDataString(p.Name)}={Uri.EscapeDataString(p.Value)}"));
        return query.Length == 0 ? url : $"{url}{(url.Contains('?') ? '&' : '?')}{query}";
    }
}

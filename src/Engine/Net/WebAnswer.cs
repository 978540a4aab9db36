using System.Text;

namespace Radudi.Engine.Net;

/// <summary>How a web call ended: with a body, or with an error text.</summary>
/// <param name="StatusCode">The HTTP status, or 0 when no server answered.</param>
/// <param name="Error">What went wrong; null on success. It never quotes the query, which may hold a secret.</param>
public sealed record WebAnswer(long StatusCode, string? Error)
{
    public bool Succeeded => Error is null;

    /// <summary>The server accepted the call, but its body ended early.</summary>
    public bool IsCutOff { get; init; }

    /// <summary>The body; empty after a failure, and when it went to a file.</summary>
    public byte[] Bytes { get; init; } = [];

    /// <summary>The body read as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');
}

namespace Radudi.Driver;

/// <summary>What the server sent back, as it came.</summary>
public sealed record RawAnswer(int Status, string Body)
{
    /// <summary>The envelope's error code.</summary>
    public long Code => JsonText.Parse(Body).Long("error_code");

    public bool Refused => Status != 200 || Code != 0;

    /// <summary>The envelope's result; throws when the request was refused.</summary>
    public JsonNode Response => JsonText.Parse(Body).Get("response") ?? throw new InvalidOperationException(Body);
}

namespace Radudi.Framework.Features;

/// <summary>The text of a save file: a salted checksum, followed by the state in Base64.</summary>
public sealed class SaveCodec(SaveFeatureConfig config)
{
    public string Encode(string state)
    {
        var body = Security.ToBase64(state);
        return Checksum(body) + body;
    }

    /// <summary>The state, or null when the text is damaged.</summary>
    public JsonObject? Decode(string text)
    {
        if (text.Length < Security.Md5Length || !Validate(text[Security.Md5Length..], text[..Security.Md5Length]))
            return null;
        try
        {
            return JsonText.ParseObject(Security.FromBase64(text[Security.Md5Length..]));
        }
        catch (FormatException)
        {
            return null;
        }
    }

    public bool Validate(string body, string checksum) => Security.EqualHashes(Checksum(body), checksum);

    private string Checksum(string body) =>
        Security.GetMD5Hash(body + config.FrameworkSalt + config.Salt, MD5Format.Upper);
}

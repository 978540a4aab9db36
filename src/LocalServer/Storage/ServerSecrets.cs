/*
 * Loads the shared secrets from a JSON file and makes up those that are missing. The constructor
 * gets each value through Take, which answers the stored text or generates one, adds it to the
 * JSON object and sets generatedAny. LoadOrCreate saves only when that flag is set, so a complete
 * file is not rewritten.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Radudi.LocalServer;

/// <summary>The values of secrets.json, which the server shares with its players' games.</summary>
internal sealed class ServerSecrets
{
    private const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";

    /// <summary>
    /// The whole object is kept, so entries unknown to the server survive a save.
    /// </summary>
    private readonly JsonObject file;
    private bool generatedAny;

    private ServerSecrets(JsonObject file)
    {
        this.file = file;
        Time = Take("time", length: 16);
        Geo = Take("geo");
        SdkApiKey = Take("sdk_api_key");
        Sdk = Take("sdk");
        League = Take("league");
        Referrals = Take("referrals");
        ReferralWord = Take("referral_word", length: 6);
        Clans = Take("clans");
    }

    public string Time { get; }
    public string Geo { get; }
    public string SdkApiKey { get; }
    public string Sdk { get; }
    public string League { get; }
    public string Referrals { get; }
    public string ReferralWord { get; }
    public string Clans { get; }

    /// <summary>Reads the file, and adds to it whichever values it lacks.</summary>
    public static ServerSecrets LoadOrCreate(string path)
    {
        var secrets = new ServerSecrets(File.Exists(path) ? Parse(path) : []);
        if (secrets.generatedAny) secrets.Save(path);
        return secrets;
    }

    /// <summary>
    /// Broken syntax and valid JSON of another kind, such as an array, both end as an IOException,
    /// the type that Main catches.
    /// </summary>
    private static JsonObject Parse(string path)
    {
        try
        {
            return JsonNode.Parse(File.ReadAllText(path)) as JsonObject ?? throw new JsonException();
        }
        catch (JsonException)
        {
            // The parser's own message may quote a secret.
            throw new IOException($"{path} does not hold a JSON object.");
        }
    }

    private string Take(string name, int length = 32)
    {
        // A missing, null or empty value is replaced, and the length applies only to generated
        // ones.
        if (file[name]?.ToString() is { Length: > 0 } stored) return stored;
        var generated = RandomNumberGenerator.GetString(Alphabet, length);
        file[name] = generated;
        generatedAny = true;
        return generated;
    }

    private void Save(string path)
    {
        var temporary = path + ".tmp";
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        // The Unix mode takes effect only on creation, and CreateNew fails on an existing file, so
        // a leftover from an interrupted save has to go first.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(Encoding.UTF8.GetBytes(file.ToJsonString(new() { WriteIndented = true })));
            // The bytes must reach the disk before the rename, or a power cut could leave an
            // incomplete file under the real name.
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}

/*
 * Fills a ServerSecrets from a JSON object read once, making up a random value for each key that
 * has none. The local function Secret also puts what it makes into that object, so one write after
 * the last lookup keeps them all for the next start.
 */
using System.Security.Cryptography;

namespace Radudi.Desktop;

/// <summary>Reads the values shared with the servers, and makes up those that are missing.</summary>
public static class SecretsFile
{
    public const string Name = "secrets.json";

    private const int HexDigits = 32;

    public static ServerSecrets Load(KeptFile file)
    {
        var stored = file.ReadObject();
        var anyGenerated = false;
        var secrets = new ServerSecrets
        {
            Time = Secret("time"),
            Geo = Secret("geo"),
            SdkApiKey = Secret("sdk_api_key"),
            Sdk = Secret("sdk"),
            League = Secret("league"),
            Referrals = Secret("referrals"),
            ReferralWord = Secret("referral_word"),
            Clans = Secret("clans"),
        };

        if (anyGenerated)
            file.TryWrite(stored);
        return secrets;

        string Secret(string key)
        {
            // An absent, null or empty value counts as missing.
            if (stored[key]?.ToString() is { Length: > 0 } known)
                return known;

            // The length counts hex digits, so 32 of them carry 16 random bytes.
            var generated = RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);
            stored[key] = generated;
            anyGenerated = true;
            return generated;
        }
    }
}

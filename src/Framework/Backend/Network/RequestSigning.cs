namespace Radudi.Framework.Backend;

/// <summary>The signature fields that the servers share; each protocol chooses what goes into the digest.</summary>
public static class RequestSigning
{
    /// <summary>Adds "rand_key" and, as "key", the lower-case MD5 of the text made with that random key.</summary>
    /// <returns>The random key.</returns>
    public static string Sign(this NetworkRequest request, Func<string, string> textToSign)
    {
        var randKey = Security.GetRandKey();
        request.AddRequestValue("rand_key", randKey);
        request.AddRequestValue("key", Security.GetMD5Hash(textToSign(randKey), MD5Format.Lower));
        return randKey;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Backend;

/// <summary>Turns a command's "response" into a typed result; it serves as the request's success callback.</summary>
/// <param name="instance">A result to fill in place, where the converter should not make a new one.</param>
public abstract class DataConverter<T>(Block<T>? onConvert, FailBlock? onFail, T? instance = default)
{
    private T? instance = instance;

    public void Convert(JsonNode data)
    {
        if (Convert(ref instance, data))
            onConvert.SafeInvoke(instance);
        else
            onFail.SafeInvoke(DelegateUtils.CommonError, EnvelopeRequest.ParseError);
    }

    /// <returns>False when the answer is not what the command promises.</returns>
    protected abstract bool Convert([NotNullWhen(true)] ref T? instance, JsonNode data);
}

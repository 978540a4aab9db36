using System.Diagnostics.CodeAnalysis;

namespace Radudi.Framework.Backend;

/// <summary>Converts a response that must be a JSON object, with a reader that answers null to reject it.</summary>
public sealed class ObjectConverter<T>(Func<JsonObject, T?> read, Block<T>? onConvert, FailBlock? onFail)
    : DataConverter<T>(onConvert, onFail) where T : class
{
    protected override bool Convert([NotNullWhen(true)] ref T? instance, JsonNode data)
    {
        instance = data is JsonObject response ? read(response) : null;
        return instance is not null;
    }
}

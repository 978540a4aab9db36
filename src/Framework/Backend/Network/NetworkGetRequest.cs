namespace Radudi.Framework.Backend;

/// <summary>A command sent as a GET, with its fields in the query.</summary>
public sealed class NetworkGetRequest(string url, JsonNode? data, Block<JsonNode>? onSuccess, FailBlock? onFail)
    : EnvelopeRequest(url, data, onSuccess, onFail)
{
    protected override WebCall BuildCall() => new(GenerateUrl());

    private string GenerateUrl() =>
        WebCall.WithQuery(Url, Data.Members().Select(field => (field.Key, FormFields.TextOf(field.Value))));
}

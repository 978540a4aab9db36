using System.Collections.Immutable;

namespace Radudi.Driver;

/// <summary>A command with its form fields, by its path below the server's base address.</summary>
public sealed record RawRequest(string Path, ImmutableArray<(string Name, string Value)> Fields)
{
    public string this[string name] => Fields.FirstOrDefault(field => field.Name == name).Value ?? "";

    public static RawRequest Of(string path, params (string Name, object Value)[] fields) =>
        new RawRequest(path, []).With(fields);

    /// <summary>Adds fields, in place of any of the same names.</summary>
    public RawRequest With(params (string Name, object Value)[] fields) => fields.Aggregate(this, (request, field) =>
        request with { Fields = request.Without(field.Name).Fields.Add((field.Name, $"{field.Value}")) });

    public RawRequest Without(string name) => this with { Fields = Fields.RemoveAll(field => field.Name == name) };

    public override string ToString() =>
        $"{Path} {string.Join('&', Fields.Select(field => $"{field.Name}={field.Value}"))}";
}

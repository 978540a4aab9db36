/*
 * Turns ids and sequences into the JSON shapes that the services put in their answers.
 */
namespace Radudi.LocalServer;

/// <summary>Small pieces of answers.</summary>
internal static class Wire
{
    /// <summary>Ids travel as decimal texts.</summary>
    public static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static JsonArray ToJsonArray<T>(this IEnumerable<T> items, Func<T, JsonNode> write) =>
        new([.. items.Select(write)]);

    /// <summary>
    /// Keys each item by its id as text, so id 7 lands under "7".
    /// </summary>
    public static JsonObject ToJsonObject<T>(this IEnumerable<T> items, Func<T, long> id, Func<T, JsonNode> write) =>
        new(items.Select(item => KeyValuePair.Create<string, JsonNode?>(Text(id(item)), write(item))));
}

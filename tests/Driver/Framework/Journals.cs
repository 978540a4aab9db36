namespace Radudi.Driver;

/// <summary>Reads back what a player's machine reported to the outside services.</summary>
public static class Journals
{
    /// <summary>The entries of a series such as "metrics" or "attribution", oldest first.</summary>
    public static List<JsonObject> Journal(this TestMachine app, string series)
    {
        var file = Path.Combine(app.Folder.Path, "logs", $"{series}.jsonl");
        return File.Exists(file) ? [.. File.ReadLines(file).Select(JsonText.ParseObject).OfType<JsonObject>()] : [];
    }

    /// <summary>The parameters of each analytics event of this name, as the metrics service got them.</summary>
    public static List<JsonNode?> Events(this TestMachine app, string name) =>
        [.. app.Journal("metrics").Where(entry => entry.Text("event") == name).Select(entry => entry["parameters"])];
}

/*
 * Flattens the request's data into text fields, adds the files and posts both as one form; the
 * base class reads the answer.
 */
namespace Radudi.Framework.Backend;

/// <summary>A command sent as a form POST.</summary>
public class NetworkApiRequest(string url, JsonNode? data, Block<JsonNode>? onSuccess, FailBlock? onFail)
    : EnvelopeRequest(url, data, onSuccess, onFail)
{
    private const string Missing = "*nothing*";

    protected override WebCall BuildCall()
    {
        List<KeyValuePair<string, string>> fields = [];
        foreach (var (name, value) in FormFields.ConvertTextData(Data))
        {
            // A field without a name or value is reported and left out, and the rest of the
            // request still goes out.
            if (name is null || value is null)
                ReportIncomplete(name, value);
            else
                fields.Add(new(name, value));
        }

        var files = FilesData
            .Select(file => new WebFormFile(file.Key, file.Value.Name, file.Value.Mime, file.Value.Data));
        return new WebCall(Url) { Form = new WebForm(fields) { Files = [.. files], FieldType = "application/json" } };
    }

    /// <summary>
    /// Prefers "error_msg" and falls back to the shared "error_message".
    /// </summary>
    protected override string ErrorMessage(JsonObject envelope) =>
        envelope.TextOrNull("error_msg") ?? base.ErrorMessage(envelope);

    /// <summary>
    /// Nothing is thrown here, despite the exception's name in the text; it goes to the log and the
    /// crash reporter.
    /// </summary>
    private void ReportIncomplete(string? name, string? value)
    {
        var text = $"ArgumentNullException in NetworkApiRequest. url: {Url}; "
                   + $"item.Key: {name ?? Missing}; item.Value: {value ?? Missing}";
        Stage.Current.Log.Error(text);
        Stage.Current.Platform.CrashReporter.Record(text);
    }
}

/*
 * Appends one journal entry for each report, with the user id as it stands at that moment; a plain
 * message has null details, an exception its full text.
 */
namespace Radudi.Desktop;

/// <summary>Files crash reports in the journal, under "crashes".</summary>
public sealed class JournalCrashReporter(IJournal journal) : ICrashReporter
{
    public string? UserId { get; set; }

    public void Record(string message) => Record(message, details: null);

    public void Record(Exception exception) => Record(exception.Message, exception.ToString());

    private void Record(string message, string? details) =>
        journal.Append("crashes", new JsonObject { ["message"] = message, ["user"] = UserId, ["details"] = details });
}

using System.Text;

namespace Radudi.Engine.Localization;

/// <summary>Reads comma-separated values with the usual quoting.</summary>
public static class Csv
{
    /// <summary>The rows of a text, without the blank ones.</summary>
    public static string[][] Parse(string text, char separator = ',')
    {
        List<string[]> rows = [];
        List<string> row = [];
        var cell = new StringBuilder();
        var quoted = false;
        var previous = '\n';
        foreach (var character in text.TrimStart('\uFEFF').ReplaceLineEndings("\n") + "\n")
        {
            if (character == '"' && (quoted || cell.Length == 0 || previous == '"'))
            {
                // A quote that reopens the cell right after closing it is a doubled, literal one.
                if (!quoted && previous == '"')
                    cell.Append('"');
                quoted = !quoted;
            }
            else if (quoted || (character != separator && character != '\n'))
            {
                cell.Append(character);
            }
            else
            {
                row.Add(cell.ToString());
                cell.Clear();
                if (character == '\n')
                {
                    if (row is not [""])
                        rows.Add([.. row]);
                    row.Clear();
                }
            }

            previous = character;
        }

        return [.. rows];
    }
}

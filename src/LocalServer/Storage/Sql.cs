using System.Runtime.CompilerServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Radudi.LocalServer;

/// <summary>A statement written as an interpolated string, whose every hole becomes a bound parameter.</summary>
[InterpolatedStringHandler]
internal sealed class Sql(int literalLength, int formattedCount)
{
    private readonly List<(string? Literal, object? Value)> parts = new(2 * formattedCount + 1);

    /// <summary>The clause that cuts out a page, counted from 1.</summary>
    public static Sql Page(int page, int size) => $"LIMIT {size} OFFSET {(page - 1L) * size}";

    public void AppendLiteral(string literal) => parts.Add((literal, null));

    public void AppendFormatted(object? value) => parts.Add((null, value));

    /// <summary>Splices in a piece of a statement, with its own parameters.</summary>
    public void AppendFormatted(Sql piece) => parts.AddRange(piece.parts);

    public SqliteCommand ToCommand(SqliteConnection connection)
    {
        var command = connection.CreateCommand();
        var text = new StringBuilder(literalLength);
        foreach (var (literal, value) in parts)
        {
            text.Append(literal
                ?? command.Parameters.AddWithValue($"$p{command.Parameters.Count}", value ?? DBNull.Value)
                    .ParameterName);
        }

        command.CommandText = text.ToString();
        return command;
    }
}

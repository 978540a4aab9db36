/*
 * Reads typed values from the reader that Database.List advances, so a Row is valid only inside
 * the callback that receives it.
 */
using Microsoft.Data.Sqlite;

namespace Radudi.LocalServer;

/// <summary>The current row of a query, read by column name.</summary>
internal readonly struct Row(SqliteDataReader reader)
{
    public long Long(string column) => reader.GetInt64(reader.GetOrdinal(column));

    /// <summary>
    /// Null is tested first because GetInt64 throws on it.
    /// </summary>
    public long? OptionalLong(string column) => reader.IsDBNull(reader.GetOrdinal(column)) ? null : Long(column);

    public int Int(string column) => reader.GetInt32(reader.GetOrdinal(column));

    public bool Bool(string column) => Long(column) != 0;

    public double Double(string column) => reader.GetDouble(reader.GetOrdinal(column));

    public string Text(string column) => reader.GetString(reader.GetOrdinal(column));
}

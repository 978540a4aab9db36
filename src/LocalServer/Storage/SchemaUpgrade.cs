using Microsoft.Data.Sqlite;

namespace Radudi.LocalServer;

/// <summary>Brings a database that an earlier server wrote up to date, in place, before the schema runs.</summary>
internal static class SchemaUpgrade
{
    // Clans once had their score and size worked out from their members by a view, for every query anew.
    private const string AddClanTotals = """
        BEGIN;
        DROP VIEW IF EXISTS ranked_clans;
        ALTER TABLE clans ADD COLUMN score REAL NOT NULL DEFAULT 0;
        ALTER TABLE clans ADD COLUMN member_count INTEGER NOT NULL DEFAULT 0;
        UPDATE clans SET (score, member_count) = (
          SELECT total(score), count(*) FROM members WHERE clan_id = clans.id AND role > 0);
        COMMIT;
        """;

    public static void Run(SqliteConnection connection)
    {
        if (Count(connection, "SELECT count(*) FROM pragma_table_info('clans')") > 0
            && Count(connection, "SELECT count(*) FROM pragma_table_info('clans') WHERE name = 'score'") == 0)
        {
            Execute(connection, AddClanTotals);
        }
    }

    private static long Count(SqliteConnection connection, string query)
    {
        using var command = new SqliteCommand(query, connection);
        return (long)(command.ExecuteScalar() ?? 0L);
    }

    private static void Execute(SqliteConnection connection, string statements)
    {
        using var command = new SqliteCommand(statements, connection);
        command.ExecuteNonQuery();
    }
}

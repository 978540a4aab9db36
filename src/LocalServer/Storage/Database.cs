using Microsoft.Data.Sqlite;

namespace Radudi.LocalServer;

/// <summary>The server's SQLite file. Commands take turns on its one connection, each in a transaction.</summary>
internal sealed class Database : IDisposable
{
    private readonly SqliteConnection connection;
    private readonly SemaphoreSlim turn = new(1);
    private readonly List<(string Table, IRowWatcher Watcher)> watchers = [];

    private Database(SqliteConnection connection) => this.connection = connection;

    public static Database Open(string path)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true };
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            SchemaUpgrade.Run(connection);
            using var schema = new StreamReader(typeof(Database).Assembly.GetManifestResourceStream("Schema.sql")
                ?? throw new InvalidOperationException("The schema is missing from the program."));
            using var command = new SqliteCommand(schema.ReadToEnd(), connection);
            command.ExecuteNonQuery();
            return new Database(connection);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Whether the file itself is at fault, rather than a lock or a full disk.</summary>
    public static bool IsDamage(SqliteException error) =>
        error.SqliteErrorCode is SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB;

    /// <summary>Renames a closed database, with its journal, to a free name beside it, and answers that.</summary>
    public static string SetAside(string path)
    {
        var target = path + ".damaged";
        for (var number = 2; File.Exists(target); number++) target = $"{path}.damaged{number}";
        foreach (var suffix in ((string[])["-wal", "-shm", ""]).Where(suffix => File.Exists(path + suffix)))
            File.Move(path + suffix, target + suffix, overwrite: true);
        return target;
    }

    /// <summary>Tells the watcher of every row of the table that a statement writes, a trigger's too.</summary>
    /// <remarks>Call before the first transaction. The watcher is called within transactions, on its thread.</remarks>
    public void Watch(string table, IRowWatcher watcher)
    {
        watchers.Add((table, watcher));
        if (watchers.Count == 1)
            SQLitePCL.raw.sqlite3_update_hook(connection.Handle, OnRowWritten, null);
    }

    /// <summary>Runs the work alone, and keeps its changes only when it returns.</summary>
    public async Task<T> InTransaction<T>(Func<T> work)
    {
        await turn.WaitAsync();
        var kept = false;
        try
        {
            using var transaction = connection.BeginTransaction();
            var result = work();
            transaction.Commit();
            kept = true;
            return result;
        }
        finally
        {
            foreach (var (_, watcher) in watchers) watcher.TransactionEnded(kept);
            turn.Release();
        }
    }

    /// <summary>Runs a statement and answers how many rows it changed.</summary>
    public int Execute(Sql statement)
    {
        using var command = statement.ToCommand(connection);
        return command.ExecuteNonQuery();
    }

    /// <summary>Answers the first column of the first row, or 0 where there is none.</summary>
    public long Integer(Sql query)
    {
        using var command = query.ToCommand(connection);
        return command.ExecuteScalar() is long value ? value : 0;
    }

    public List<T> List<T>(Sql query, Func<Row, T> read)
    {
        using var command = query.ToCommand(connection);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read()) rows.Add(read(new Row(reader)));
        return rows;
    }

    public T? Find<T>(Sql query, Func<Row, T> read) where T : class => List(query, read).FirstOrDefault();

    private void OnRowWritten(object userData, int type, SQLitePCL.utf8z database, SQLitePCL.utf8z table, long rowId)
    {
        var name = table.utf8_to_string();
        foreach (var (watched, watcher) in watchers)
        {
            if (watched == name) watcher.RowWritten(rowId);
        }
    }

    public void Dispose()
    {
        turn.Wait();
        connection.Dispose();
        turn.Release();
    }
}

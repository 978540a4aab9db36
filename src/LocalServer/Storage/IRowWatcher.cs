namespace Radudi.LocalServer;

/// <summary>Keeps something in memory in step with a table, as the database's watcher.</summary>
internal interface IRowWatcher
{
    /// <summary>A row was inserted, updated or deleted; a transaction that is not kept takes the change back.</summary>
    void RowWritten(long rowId);

    /// <summary>A transaction was committed, or rolled back with all that it wrote.</summary>
    void TransactionEnded(bool kept);
}

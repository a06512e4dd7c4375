namespace Database;

/// <summary>Tells listeners about changes to the tables of the database.</summary>
public sealed class DatabaseEvents
{
    public event Action<TableRow>? RowCreated;
    public event Action<Table>? TableUnloaded;

    internal void AnnounceCreated(TableRow row) => RowCreated?.Invoke(row);

    internal void AnnounceUnloaded(Table table) => TableUnloaded?.Invoke(table);
}

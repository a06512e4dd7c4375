namespace Database;

/// <summary>Makes the rows of one table, as instances of that table's typed class.</summary>
public abstract class RowFactory(Func<Table, Guid?, TableRow> construct)
{
    public TableRow NewEntity(Table meta) => construct(meta, null);

    public TableRow NewEntity(Table meta, Guid id) => construct(meta, id);
}

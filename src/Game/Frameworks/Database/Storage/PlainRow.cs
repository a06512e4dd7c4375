namespace Database;

/// <summary>A row of a table that has no typed class of its own; its values are read by the column's name.</summary>
public sealed class PlainRow(Table meta, Guid? id) : TableRow(meta, id)
{
    public sealed class Factory() : RowFactory((meta, id) => new PlainRow(meta, id));
}

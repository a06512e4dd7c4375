namespace Database;

/// <summary>What a table is made from: its name, the factory of its rows, and a maker of its empty columns.</summary>
public sealed record TableSchema(string Name, RowFactory Factory, Func<TableColumn[]> NewColumns)
{
    public DatabaseId Id { get; } = DatabaseId.Of(Name);

    /// <summary>The columns that a table of this shape may leave out of its file; it has them only when its header names them.</summary>
    public IReadOnlyCollection<string> Omissible { get; init; } = [];

    /// <summary>The columns of a table whose file has this header, in their declared order.</summary>
    public IEnumerable<TableColumn> ColumnsFor(IReadOnlyCollection<string> header) =>
        NewColumns().Where(column => !Omissible.Contains(column.Name) || header.Contains(column.Name));
}

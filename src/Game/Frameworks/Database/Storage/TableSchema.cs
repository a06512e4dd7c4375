namespace Database;

/// <summary>What a table is made from: its name, the factory of its rows, and a maker of its empty columns.</summary>
public sealed record TableSchema(string Name, RowFactory Factory, Func<TableColumn[]> NewColumns)
{
    public DatabaseId Id { get; } = DatabaseId.Of(Name);
}

namespace Database;

/// <summary>A loaded table: its rows in file order, and the columns that hold their values.</summary>
/// <param name="header">The column names of the table's file, which decide the columns that its shape lets it leave out.</param>
public sealed class Table(TableSchema schema, IReadOnlyCollection<string> header)
{
    public const string NameColumn = "name";

    private readonly List<TableRow> rows = [];
    private Dictionary<DatabaseId, TableColumn>? columnsById;
    private Dictionary<string, TableColumn>? columnsByName;

    public DatabaseId Id => schema.Id;
    public string Name => schema.Name;
    public IReadOnlyList<TableColumn> Columns { get; } = [new TextColumn(NameColumn), .. schema.ColumnsFor(header)];
    public IReadOnlyList<TableRow> Rows => rows;
    public int Count => rows.Count;

    public TableRow this[int index] => index >= 0 && index < Count
        ? rows[index]
        : throw new ArgumentOutOfRangeException(nameof(index), $"Table {Name} has {Count} rows, and none at position {index}.");

    public TableRow? Find(Guid id) => rows.Find(row => row.Id == id);

    public TableRow? Find(string name) => rows.Find(row => row.Get<string>(NameColumn) == name);

    public TableColumn? FindColumn(string name) =>
        (columnsByName ??= Columns.ToDictionary(column => column.Name)).GetValueOrDefault(name);

    public TableColumn? FindColumn(DatabaseId id) =>
        (columnsById ??= Columns.ToDictionary(column => DatabaseId.Of(Name, column.Name))).GetValueOrDefault(id);

    public TableColumn<T> Column<T>(DatabaseId id) => FindColumn(id) as TableColumn<T>
        ?? throw new KeyNotFoundException($"Table {Name} has no {typeof(T).Name} column with the id {id}.");

    public TableColumn<T> Column<T>(string name) => FindColumn(name) as TableColumn<T>
        ?? throw new KeyNotFoundException($"Table {Name} has no {typeof(T).Name} column \"{name}\".");

    /// <summary>Appends a row, which <paramref name="fill"/> sees before the database's listeners do.</summary>
    public TableRow NewRow(Guid? id = null, Action<TableRow>? fill = null)
    {
        var row = id is { } given ? schema.Factory.NewEntity(this, given) : schema.Factory.NewEntity(this);
        fill?.Invoke(row);
        TableDatabase.Current.Events.AnnounceCreated(row);
        return row;
    }

    /// <summary>Rows are never removed, so an id made from the position is unique in the table and the same in every run.</summary>
    internal Guid FreshRowId() => new(Count + 1, 0, 0, new byte[8]);

    internal void Register(TableRow row)
    {
        rows.Add(row);
        foreach (var column in Columns)
        {
            column.AddSlot();
        }
    }
}

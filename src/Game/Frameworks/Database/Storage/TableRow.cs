namespace Database;

/// <summary>A row of a table. It holds no values itself: they are in the table's columns, at <see cref="Index"/>.</summary>
public abstract class TableRow
{
    protected TableRow(Table meta, Guid? id)
    {
        Meta = meta;
        Id = id ?? meta.FreshRowId();
        Index = meta.Count;
        meta.Register(this);
    }

    public Table Meta { get; }
    public Guid Id { get; }
    public int Index { get; }

    /// <summary>The line of the table's file on which the row starts; 0 for a row made by code.</summary>
    public int Line { get; internal set; }

    public bool Has(string column) => Meta.FindColumn(column) is not null;

    public T Get<T>(string column) => Meta.Column<T>(column)[Index];

    public void Set<T>(string column, T value) => Meta.Column<T>(column)[Index] = value;

    /// <summary>Parses a text cell that has a grammar of its own, so that a malformed one is reported with its place.</summary>
    public T Parse<T>(string column, Func<string, T> parse)
    {
        try
        {
            return parse(Get<string>(column));
        }
        catch (FormatException error)
        {
            throw Fault(column, error.Message);
        }
    }

    public TableException Fault(string column, string problem) =>
        new(Meta.Name, Line, $"row \"{Get<string>(Table.NameColumn)}\", column {column}: {problem}");
}

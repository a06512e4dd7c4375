using Database;

namespace DataManagement;

/// <summary>A copy of one database table, as records that the game can use.</summary>
public abstract class DataTable
{
    public abstract void GetDatabase();

    public abstract void Clear();

    public void Reload()
    {
        Clear();
        GetDatabase();
    }
}

/// <summary>A data table whose records are found by one column. The first row of a key wins.</summary>
public abstract class DataTable<K, V>(string keyColumn) : DataTable where K : notnull where V : class
{
    /// <summary>The records in row order. They are shared: callers do not change them.</summary>
    public Dictionary<K, V> Dictionary { get; } = [];

    protected abstract Table? Meta { get; }

    protected Table Source => Meta ?? throw new InvalidOperationException($"The database lacks the table of {GetType().Name}.");

    public V? Get(K? key) => key is null ? null : Dictionary.GetValueOrDefault(key);

    public override void Clear() => Dictionary.Clear();

    public override void GetDatabase()
    {
        foreach (var row in Source.Rows)
        {
            Get(row);
        }
    }

    /// <summary>Copies a row into the table, unless its key is taken.</summary>
    protected virtual void Get(TableRow row)
    {
        var key = row.Get<K>(keyColumn);
        if (!Dictionary.ContainsKey(key))
        {
            Add(key, Read(row));
        }
    }

    protected abstract V Read(TableRow row);

    /// <summary>Tables with further indexes extend this and <see cref="Clear"/>.</summary>
    protected virtual void Add(K key, V record) => Dictionary.Add(key, record);
}

namespace Database;

/// <summary>The static game data of one run. Each table is read from content/tables when it is first asked for.</summary>
public sealed class TableDatabase
{
    private static readonly PerHost<TableDatabase> current = new(() => new TableDatabase());

    private readonly Dictionary<string, Table> loaded = [];
    private readonly Dictionary<string, string> suppliedTexts = [];

    public static TableDatabase Current => current.Value;

    public DatabaseEvents Events { get; } = new();

    /// <summary>The table of that name, or null (with a log line) when the schema has none.</summary>
    /// <exception cref="TableException">The table's text is malformed.</exception>
    public Table? Find(string name)
    {
        if (loaded.TryGetValue(name, out var table))
        {
            return table;
        }

        if (Schema.Tables.FirstOrDefault(schema => schema.Name == name) is not { } schema)
        {
            Log.Warning($"The database has no table \"{name}\".");
            return null;
        }

        var text = suppliedTexts.GetValueOrDefault(name) ?? Assets.Files.Get($"tables/{name}.csv").ReadText();
        return loaded[name] = TableReader.Read(schema, text);
    }

    public Table Get(string name) => Find(name) ?? throw new KeyNotFoundException($"The database has no table \"{name}\".");

    /// <summary>Serves <paramref name="csv"/> in place of a table's file. Call it before the game first reads the table.</summary>
    public void Supply(string name, string csv)
    {
        suppliedTexts[name] = csv;
        Unload(name);
    }

    /// <summary>Drops a table with all changes made to it; the next request reads it afresh.</summary>
    public void Unload(string name)
    {
        if (loaded.Remove(name, out var table))
        {
            Events.AnnounceUnloaded(table);
        }
    }
}

namespace Database;

/// <summary>The static game data of one run. Each table is read from content/tables when it is first asked for.</summary>
public sealed class TableDatabase
{
    private static readonly PerHost<TableDatabase> current = new(() => new TableDatabase());

    private readonly Dictionary<DatabaseId, Table> loaded = [];
    private readonly Dictionary<string, string> suppliedTexts = [];

    public static TableDatabase Current => current.Value;

    public DatabaseEvents Events { get; } = new();

    /// <summary>The table with that id, or null (with a log line) when the schema has none.</summary>
    /// <exception cref="TableException">The table's text is malformed.</exception>
    public Table? Find(DatabaseId id) => loaded.GetValueOrDefault(id) ?? Load(id);

    public Table Get(string name) =>
        Find(DatabaseId.Of(name)) ?? throw new KeyNotFoundException($"The database has no table \"{name}\".");

    /// <summary>Serves <paramref name="csv"/> in place of a table's file. Call it before the game first reads the table.</summary>
    public void Supply(string name, string csv)
    {
        suppliedTexts[name] = csv;
        Unload(name);
    }

    /// <summary>Drops a table with all changes made to it; the next request reads it afresh.</summary>
    public void Unload(string name)
    {
        if (loaded.Remove(DatabaseId.Of(name), out var table))
        {
            Events.AnnounceUnloaded(table);
        }
    }

    private Table? Load(DatabaseId id)
    {
        if ((Schema.Tables.FirstOrDefault(schema => schema.Id == id) ?? LevelSchemas.Find(id)) is not { } schema)
        {
            Log.Warning($"The database has no table with the id {id}.");
            return null;
        }

        var text = suppliedTexts.GetValueOrDefault(schema.Name) ?? Assets.Files.Get($"tables/{schema.Name}.csv").ReadText();
        return loaded[id] = TableReader.Read(schema, text);
    }
}

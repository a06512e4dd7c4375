using Newtonsoft.Json;

namespace Dev;

/// <summary>
/// The contents of Schema.jsonc, which holds the shared tables, joined with each Tables.jsonc that a mode or an event keeps in
/// its own folder under src for the tables of its own. The generator and the content check both work from it.
/// </summary>
/// <param name="Tables">Every table's columns, shared or owned, in the order in which the tables load.</param>
/// <param name="Levels">The columns of every mode's level table, which the mode's description names.</param>
/// <param name="NamedLevels">The level tables that keep a typed class and a row reference of their own name.</param>
public sealed record SchemaFile(
    Dictionary<string, Dictionary<string, string>> Tables,
    Dictionary<string, string> Levels,
    string[] NamedLevels,
    Dictionary<string, SchemaFile.View> Views)
{
    /// <summary>The rule of a level table's column that the table may leave out.</summary>
    public const string Omissible = "omissible";

    /// <summary>The file name of an owner's schema, as the tool embeds it (below <see cref="OwnedPrefix"/>, by its path under src).</summary>
    public const string OwnedFile = "Tables.jsonc";

    private const string SharedResource = "Schema.jsonc";
    private const string OwnedPrefix = "owned/";

    /// <summary>The folder, below the repository, of each table that a mode or an event owns; a shared table has none.</summary>
    [JsonIgnore]
    public Dictionary<string, string> Owners { get; } = [];

    /// <summary>The table after which an owner's tables load, by the owner's folder; none when they load after all others.</summary>
    [JsonIgnore]
    public Dictionary<string, string?> After { get; } = [];

    public static SchemaFile Load()
    {
        var assembly = typeof(SchemaFile).Assembly;
        var owned = assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(OwnedPrefix, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(name => (Folder: "src/" + Path.GetDirectoryName(name[OwnedPrefix.Length..])!.Replace('\\', '/'), Text: Read(name)));
        return Joined(Read(SharedResource), owned);

        string Read(string name)
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            return reader.ReadToEnd();
        }
    }

    /// <summary>The shared schema's text joined with the text of each owner's <see cref="OwnedFile"/>, by the owner's folder.</summary>
    /// <exception cref="InvalidDataException">An owner loads after a table that no schema has, or a table has columns in two schemas.</exception>
    public static SchemaFile Joined(string shared, IEnumerable<(string Folder, string Text)> owned)
    {
        var schema = JsonConvert.DeserializeObject<SchemaFile>(shared)!;
        schema.Join([.. owned.Select(owner => (owner.Folder, JsonConvert.DeserializeObject<OwnedTables>(owner.Text)!))]);
        return schema;
    }

    public List<Column> ColumnsOf(string table) => Parse(Tables[table]);

    public List<Column> LevelColumns => Parse(Levels);

    /// <summary>
    /// Places each owner's tables in the load order after the table its file names, or after all others when it names none;
    /// an owner whose table is not placed yet waits for it, so that owners may follow each other. The game places the tables'
    /// schemas by the same rule.
    /// </summary>
    private void Join(List<(string Folder, OwnedTables File)> owned)
    {
        var order = Database.LoadOrder.Join(
            Tables,
            owned.Select(owner => ($"{owner.Folder}/{OwnedFile}", owner.File.After,
                (IReadOnlyList<KeyValuePair<string, Dictionary<string, string>>>)[.. owner.File.Tables])),
            table => table.Key);
        foreach (var (folder, file) in owned)
        {
            After[folder] = file.After;
            foreach (var table in file.Tables)
            {
                Owners[table.Key] = folder;
            }
        }

        Tables.Clear();
        foreach (var (name, columns) in order)
        {
            Tables.Add(name, columns);
        }
    }

    private static List<Column> Parse(Dictionary<string, string> columns) =>
        [.. from column in columns let words = column.Value.Split(' ') select new Column(column.Key, words[0], words[1..])];

    public sealed record Column(string Name, string Type, string[] Rules);

    public sealed record View(string Table, string[] Columns);

    /// <summary>An owner's Tables.jsonc: its tables' columns and the table that they load after.</summary>
    private sealed record OwnedTables(string? After, Dictionary<string, Dictionary<string, string>> Tables);
}

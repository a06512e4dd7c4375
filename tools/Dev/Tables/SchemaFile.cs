using Newtonsoft.Json;

namespace Dev;

/// <summary>The contents of Schema.jsonc, which the generator and the content check both work from.</summary>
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

    public static SchemaFile Load()
    {
        using var reader = new StreamReader(typeof(SchemaFile).Assembly.GetManifestResourceStream("Schema.jsonc")!);
        return JsonConvert.DeserializeObject<SchemaFile>(reader.ReadToEnd())!;
    }

    public List<Column> ColumnsOf(string table) => Parse(Tables[table]);

    public List<Column> LevelColumns => Parse(Levels);

    private static List<Column> Parse(Dictionary<string, string> columns) =>
        [.. from column in columns let words = column.Value.Split(' ') select new Column(column.Key, words[0], words[1..])];

    public sealed record Column(string Name, string Type, string[] Rules);

    public sealed record View(string Table, string[] Columns);
}

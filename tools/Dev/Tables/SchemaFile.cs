using Newtonsoft.Json;

namespace Dev;

/// <summary>The contents of Schema.jsonc, which the generator and the content check both work from.</summary>
public sealed record SchemaFile(Dictionary<string, Dictionary<string, string>> Tables, Dictionary<string, SchemaFile.View> Views)
{
    public static SchemaFile Load()
    {
        using var reader = new StreamReader(typeof(SchemaFile).Assembly.GetManifestResourceStream("Schema.jsonc")!);
        return JsonConvert.DeserializeObject<SchemaFile>(reader.ReadToEnd())!;
    }

    public List<Column> ColumnsOf(string table) =>
        [.. from column in Tables[table] let words = column.Value.Split(' ') select new Column(column.Key, words[0], words[1..])];

    public sealed record Column(string Name, string Type, string[] Rules);

    public sealed record View(string Table, string[] Columns);
}

namespace Dev;

/// <summary>
/// Writes the typed table classes and the row references from the schema: those of the shared tables into the database's
/// folder, those of a table that a mode or an event owns into a folder beside the owner's schema. The modes' level tables share
/// one generic class of their shape; a mode's level table needs no code, since the game finds it by the name that the mode's
/// description gives.
/// </summary>
public static class AccessGenerator
{
    public const string OutputFolder = "src/Game/Frameworks/Database/Scripts";
    public const string ReferenceFolder = "Generated";

    /// <summary>The generic typed class of every mode's level table.</summary>
    private const string LevelClass = "ModeLevel";

    /// <summary>The shared schema, from which the shared files are written.</summary>
    private const string SharedSchema = "tools/Dev/Tables/Schema.jsonc";

    /// <summary>The `generate` verb.</summary>
    public static int Run(string[] args)
    {
        var schema = SchemaFile.Load();
        foreach (var folder in ReferenceFolders(schema))
        {
            foreach (var stale in Directory.CreateDirectory(Path.Combine(Repository.Root, folder)).GetFiles("*.cs"))
            {
                stale.Delete();
            }
        }

        var files = Generate(schema);
        foreach (var (path, text) in files)
        {
            File.WriteAllText(Path.Combine(Repository.Root, path), text);
        }

        Console.WriteLine($"{schema.Tables.Count} tables and the level tables' shape, {files.Count} files");
        return 0;
    }

    /// <summary>
    /// The folders, below the repository, that hold only generated files: the shared one and the one beside each owner's
    /// schema, which holds its tables' typed classes and row references.
    /// </summary>
    public static IEnumerable<string> ReferenceFolders(SchemaFile schema) =>
        schema.Owners.Values.Distinct().Select(OwnedFolder).Prepend($"{OutputFolder}/{ReferenceFolder}");

    /// <summary>The text of every generated file, by its path below the repository.</summary>
    public static Dictionary<string, string> Generate(SchemaFile schema)
    {
        var shared = schema.Tables.Keys.Where(table => !schema.Owners.ContainsKey(table)).ToList();
        var files = new Dictionary<string, string>
        {
            [$"{OutputFolder}/Database_Generated.cs"] = SourceFile(
                SharedSchema,
                [
                    Registry(schema, shared),
                    LevelShape(schema.LevelColumns),
                    LevelRowClass(schema.LevelColumns),
                    .. schema.NamedLevels.Select(NamedLevelClass),
                    .. shared.Select(t => TableClass(t, schema.ColumnsOf(t))),
                ]),
            [$"{OutputFolder}/{ReferenceFolder}/DB_{LevelClass}.cs"] = SourceFile(
                SharedSchema,
                [LevelReferenceClass(schema.LevelColumns), .. schema.NamedLevels.Select(NamedLevelReference)]),
        };
        foreach (var (table, owner) in schema.Owners)
        {
            files[$"{OwnedFolder(owner)}/{table}.cs"] = SourceFile($"{owner}/{SchemaFile.OwnedFile}", [TableClass(table, schema.ColumnsOf(table))]);
        }

        foreach (var (owner, after) in schema.After)
        {
            List<string> tables = [.. schema.Owners.Where(entry => entry.Value == owner).Select(entry => entry.Key)];
            files[$"{OwnedFolder(owner)}/{nameof(Database.Schema)}.{tables[0]}.cs"] =
                SourceFile($"{owner}/{SchemaFile.OwnedFile}", [OwnedRegistry($"{owner}/{SchemaFile.OwnedFile}", after, tables)]);
        }

        foreach (var table in schema.Tables.Keys)
        {
            AddReference(table, table, schema.ColumnsOf(table));
        }

        foreach (var (name, view) in schema.Views)
        {
            AddReference(name, view.Table, schema.ColumnsOf(view.Table).Where(column => view.Columns.Contains(column.Name)));
        }

        return files;

        // A table's row reference goes where its typed class is, in its owner's folder or the shared one.
        void AddReference(string name, string table, IEnumerable<SchemaFile.Column> columns)
        {
            var (folder, source) = schema.Owners.TryGetValue(table, out var owner)
                ? (OwnedFolder(owner), $"{owner}/{SchemaFile.OwnedFile}")
                : ($"{OutputFolder}/{ReferenceFolder}", SharedSchema);
            files[$"{folder}/DB_{name}.cs"] = SourceFile(source, [ReferenceClass(name, table, columns)]);
        }
    }

    private static string OwnedFolder(string owner) => $"{owner}/{ReferenceFolder}";

    private static string SourceFile(string schema, IEnumerable<string> classes) => string.Join("\n\n", classes.Prepend($"""
        // Written by the developer's tool (`generate`) from {schema}. Do not edit.

        namespace Database;
        """)) + "\n";

    private static string Registry(SchemaFile schema, IEnumerable<string> shared) => $$"""
        public static partial class Schema
        {
            /// <summary>The shared tables in the order in which they load, among which <see cref="Tables"/> places those that the modes and the events own.</summary>
            private static readonly IReadOnlyList<TableSchema> SharedTables =
            [
        {{Definitions(shared)}}
            ];

            /// <summary>The level tables that keep a typed class of their own name.</summary>
            public static readonly IReadOnlyList<TableSchema> NamedLevelTables =
            [
        {{Definitions(schema.NamedLevels)}}
            ];
        }
        """;

    /// <summary>The part of the list of tables that an owner's schema adds, which the game places among the others as the tool does.</summary>
    private static string OwnedRegistry(string source, string? after, List<string> tables) => $$"""
        public static partial class Schema
        {
            /// <summary>The tables of {{source}}, which load {{(after is null ? "after all others" : $"after {after}")}}.</summary>
            private static readonly OwnedTables {{tables[0]}}Tables = new(
                "{{source}}",
                {{(after is null ? "null" : $"\"{after}\"")}},
                [
        {{string.Join("\n", tables.Select(table => $"            {table}.Definition,"))}}
                ]);
        }
        """;

    private static string Definitions(IEnumerable<string> tables) => string.Join("\n", tables.Select(table => $"        {table}.Definition,"));

    private static string LevelShape(List<SchemaFile.Column> columns) => $$"""
        /// <summary>The one shape of every mode's level table.</summary>
        public static class LevelShape
        {
            public static TableSchema Of(string table, RowFactory factory) => new(table, factory, () =>
            [{{NewColumns(columns).Replace("\n", "\n    ")}}
            ])
            {
                Omissible = [{{string.Join(", ", columns.Where(column => column.Rules.Contains(SchemaFile.Omissible)).Select(column => $"\"{column.Name}\""))}}],
            };
        }
        """;

    private static string LevelRowClass(List<SchemaFile.Column> columns) => $$"""
        /// <summary>A row of a mode's level table, in the typed class that bears the table's name.</summary>
        public abstract class {{LevelClass}}<T>(Table? meta, Guid? id) : TypedRow<T>(meta, id) where T : {{LevelClass}}<T>
        {
        {{string.Join("\n", columns.Select(column => $"""
                private static readonly DatabaseId {column.Name}Id = DatabaseId.Of(typeof(T).Name, "{column.Name}");
            """))}}

        {{string.Join("\n\n", columns.Select(column => $$"""
                public static TableColumn<{{column.Type}}> _{{column.Name}} => Column<{{column.Type}}>({{column.Name}}Id);
                {{Property(column, $"_{column.Name}[Index]", $"_{column.Name}[Index] = value")}}
            """))}}
        }
        """;

    private static string NamedLevelClass(string table) => Class(
        $"A row of the {table} table.",
        $"{table}(Table? meta = null, Guid? id = null) : {LevelClass}<{table}>(meta, id)",
        [
            $"internal static readonly TableSchema Definition = LevelShape.Of(\"{table}\", new Factory());",
            $$"""public {{table}}(Guid id) : this(null, id) { }""",
            $"public sealed class Factory() : RowFactory((meta, id) => new {table}(meta, id));",
        ]);

    private static string LevelReferenceClass(List<SchemaFile.Column> columns) => $$"""
        /// <summary>Names a row of a mode's level table.</summary>
        public abstract class DB_{{LevelClass}}<T> : RowReference<T> where T : {{LevelClass}}<T>
        {
        {{string.Join("\n\n", columns.Select(column => $"""
                public static TableColumn<{column.Type}> _{column.Name} => {LevelClass}<T>._{column.Name};
                {Property(column, $"TypedEntity.{column.Name}", $"TypedEntity.{column.Name} = value")}
            """))}}
        }
        """;

    private static string NamedLevelReference(string table) => $"""
        /// <summary>Names a row of the {table} table.</summary>
        public sealed class DB_{table} : DB_{LevelClass}<{table}>;
        """;

    private static string NewColumns(IEnumerable<SchemaFile.Column> columns) =>
        string.Concat(columns.Select(column => $"\n    new {ColumnClass(column.Type)}(\"{column.Name}\"),"));

    private static string TableClass(string table, List<SchemaFile.Column> columns) => Class(
        $"A row of the {table} table.",
        $"{table}(Table? meta = null, Guid? id = null) : TypedRow<{table}>(meta, id)",
        [
            $"""
            internal static readonly TableSchema Definition = new("{table}", new Factory(), () =>
            [{NewColumns(columns)}
            ]);
            """,
            $$"""public {{table}}(Guid id) : this(null, id) { }""",
            .. columns.Select(column => $$"""
                public static TableColumn<{{column.Type}}> _{{column.Name}} => Column<{{column.Type}}>({{IdOf(table, column)}});
                {{Property(column, $"_{column.Name}[Index]", $"_{column.Name}[Index] = value")}}
                """),
            $"public sealed class Factory() : RowFactory((meta, id) => new {table}(meta, id));",
        ]);

    private static string ReferenceClass(string name, string table, IEnumerable<SchemaFile.Column> columns) => Class(
        $"Names a row of the {table} table.",
        $"DB_{name} : RowReference<{table}>",
        columns.Select(column => $"""
            public static TableColumn<{column.Type}> _{column.Name} => {table}._{column.Name};
            {Property(column, $"TypedEntity.{column.Name}", $"TypedEntity.{column.Name} = value")}
            """));

    private static string IdOf(string table, SchemaFile.Column column)
    {
        (ulong high, ulong low) = Database.DatabaseId.Of(table, column.Name);
        return $"new(0x{high:X16}, 0x{low:X16})";
    }

    private static string Property(SchemaFile.Column column, string getter, string setter) =>
        $$"""public {{column.Type}} {{column.Name}} { get => {{getter}}; set => {{setter}}; }""";

    private static string Class(string summary, string declaration, IEnumerable<string> members) => $$"""
        /// <summary>{{summary}}</summary>
        public sealed class {{declaration}}
        {
        {{string.Join("\n", members.Select(member => $"    {member.Replace("\n", "\n    ")}\n"))}}}
        """;

    private static string ColumnClass(string type) => type switch
    {
        "string" => "TextColumn",
        "int" => "IntColumn",
        "float" => "FloatColumn",
        _ => $"EnumColumn<{type}>",
    };
}

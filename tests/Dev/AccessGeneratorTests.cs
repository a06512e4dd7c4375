namespace Tests;

public sealed class AccessGeneratorTests
{
    private const string Shared = """{ "tables": { "Config": { "Key": "string key", "Value": "string" } }, "levels": {}, "namedLevels": [], "views": {} }""";

    /// <summary>Two owners' schemas, the second of which may load after the first's table.</summary>
    private static SchemaFile Joined(string streak, string badge) =>
        SchemaFile.Joined(Shared, [("src/Game/Scripts/UI/Streak", streak), ("src/Game/Scripts/UI/Badge", badge)]);

    [Fact]
    public void An_owners_tables_load_after_the_table_they_name_which_may_be_another_owners()
    {
        SchemaFile schema = Joined("""{ "after": "Config", "tables": { "Streak": { "Day": "int" } } }""", """{ "after": "Streak", "tables": { "Badge": { "ID": "string" } } }""");

        Assert.Equal(["Config", "Streak", "Badge"], schema.Tables.Keys);
        Assert.Equal("src/Game/Scripts/UI/Badge", schema.Owners["Badge"]);
    }

    /// <summary>An owner's tables that have no place in the load order, or a second set of columns for one table, stop the join.</summary>
    [Theory]
    [InlineData("""{ "after": "Streaks", "tables": { "Streak": { "Day": "int" } } }""", """{ "tables": { "Badge": { "ID": "string" } } }""",
        "src/Game/Scripts/UI/Streak/Tables.jsonc loads after \"Streaks\", which no schema has.")]
    [InlineData("""{ "after": "Config", "tables": { "Streak": { "Day": "int" } } }""", """{ "tables": { "Streak": { "Day": "int" } } }""",
        "The table \"Streak\" has its columns in two schemas.")]
    [InlineData("""{ "after": "Config", "tables": { "Config": { "Key": "string" } } }""", """{ "tables": { "Badge": { "ID": "string" } } }""",
        "The table \"Config\" has its columns in two schemas.")]
    public void An_owners_table_without_a_place_of_its_own_is_named(string streak, string badge, string named)
    {
        var error = Assert.Throws<InvalidDataException>(() => Joined(streak, badge));

        Assert.Equal(named, error.Message);
    }

    [Fact]
    public void The_checked_in_access_classes_are_what_generate_writes()
    {
        SchemaFile schema = SchemaFile.Load();
        Dictionary<string, string> generated = AccessGenerator.Generate(schema);

        Assert.All(generated, file => Assert.Equal(file.Value, File.ReadAllText(Path.Combine(Repository.Root, file.Key))));
        Assert.All(
            AccessGenerator.ReferenceFolders(schema).SelectMany(folder => Directory.GetFiles(Path.Combine(Repository.Root, folder))),
            file => Assert.Contains(Path.GetRelativePath(Repository.Root, file).Replace('\\', '/'), generated.Keys));
    }

    /// <summary>The shipped tables that a mode or an event owns, by the folder that holds their columns.</summary>
    private static readonly Dictionary<string, string> ShippedOwners = new()
    {
        ["DailyChallenge"] = "src/Game/GameModes/DailyChallenge/Tables",
        ["BattlePass"] = "src/Game/Scripts/UI/SeasonPass",
        ["SmartRace"] = "src/Game/Scripts/UI/SmartRace/Tables",
        ["EventPass"] = "src/Game/Scripts/UI/SeasonPass/EventPass",
        ["SeasonMissionTier"] = "src/Game/Scripts/UI/SeasonMission",
        ["DailyCheckIn"] = "src/Game/Scripts/UI/DailyCheckIn/Tables",
        ["Quest"] = "src/Game/Scripts/UI/DailyCheckIn/Tables",
        ["LoyalOffer"] = "src/Game/Scripts/UI/DailyCheckIn/Tables",
    };

    /// <summary>
    /// The shipped tables keep their order and their owners; a later owner's table loads after the table that its schema names,
    /// or after every shipped one when it names none. Every owned table, shipped or not, is written into its owner's folder.
    /// </summary>
    [Fact]
    public void A_table_that_a_mode_or_an_event_owns_is_written_into_its_folder_in_its_place_in_the_load_order()
    {
        SchemaFile schema = SchemaFile.Load();
        Dictionary<string, string> generated = AccessGenerator.Generate(schema);
        string shared = generated[$"{AccessGenerator.OutputFolder}/Database_Generated.cs"];
        List<string> order = [.. schema.Tables.Keys];

        Assert.Equal(ShippedTables.Order, order.Where(ShippedTables.Order.Contains));
        Assert.Equal(ShippedOwners, schema.Owners.Where(owned => ShippedTables.Order.Contains(owned.Key)).ToDictionary());
        Assert.All(order.Where(table => !ShippedTables.Order.Contains(table) && schema.Owners.ContainsKey(table)), table =>
        {
            string? after = schema.After[schema.Owners[table]];
            int place = order.IndexOf(table);
            Assert.True(
                after is null ? order.FindLastIndex(ShippedTables.Order.Contains) < place : order.IndexOf(after) < place,
                $"{table} loads at {place}, before {after ?? "the shipped tables"}: {string.Join(", ", order)}");
        });

        // The game places the owners' tables from the parts written into their folders, and comes to the same order.
        Assert.Equal(order, Database.Schema.Tables.Select(table => table.Name));
        Assert.All(schema.Owners, owned =>
        {
            (string table, string folder) = (owned.Key, owned.Value);
            Assert.Contains($"public sealed class {table}(", generated[$"{folder}/Generated/{table}.cs"]);
            Assert.Contains($"public sealed class DB_{table} ", generated[$"{folder}/Generated/DB_{table}.cs"]);
            Assert.DoesNotContain($"public sealed class {table}(", shared);
            Assert.DoesNotContain($"{table}.Definition", shared);
            Assert.Contains(
                $"            {table}.Definition,",
                generated.Single(file => file.Key.StartsWith($"{folder}/Generated/Schema.", StringComparison.Ordinal)).Value);
        });
        Assert.Contains("public sealed class Avatar(", shared);
    }
}

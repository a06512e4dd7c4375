namespace Tests;

public sealed class AccessGeneratorTests
{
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

    [Fact]
    public void A_table_that_a_mode_or_an_event_owns_is_written_into_its_folder_in_its_place_in_the_load_order()
    {
        SchemaFile schema = SchemaFile.Load();
        Dictionary<string, string> generated = AccessGenerator.Generate(schema);
        string shared = generated[$"{AccessGenerator.OutputFolder}/Database_Generated.cs"];

        string[] order =
        [
            "Booster", "Room", "Config", "Item", "LuckyWheel", "Gallery", "IAPProduct", "DailyGift", "Store", "DailyChallenge",
            "BattlePass", "Test", "SmartRace", "EventPass", "ChainOffer", "SeasonMissionTier", "DailyCheckIn", "Quest",
            "LoyalOffer", "Avatar",
        ];
        Assert.Equal(order, schema.Tables.Keys);
        // The game places the owners' tables from the parts written into their folders, and comes to the same order.
        Assert.Equal(order, Database.Schema.Tables.Select(table => table.Name));
        Assert.All(
            new (string Table, string Folder)[]
            {
                ("DailyChallenge", "src/Game/GameModes/DailyChallenge/Tables"),
                ("BattlePass", "src/Game/Scripts/UI/SeasonPass"),
                ("SmartRace", "src/Game/Scripts/UI/SmartRace/Tables"),
                ("EventPass", "src/Game/Scripts/UI/SeasonPass/EventPass"),
                ("SeasonMissionTier", "src/Game/Scripts/UI/SeasonMission"),
                ("DailyCheckIn", "src/Game/Scripts/UI/DailyCheckIn/Tables"),
                ("Quest", "src/Game/Scripts/UI/DailyCheckIn/Tables"),
                ("LoyalOffer", "src/Game/Scripts/UI/DailyCheckIn/Tables"),
            },
            owned =>
            {
                Assert.Contains($"public sealed class {owned.Table}(", generated[$"{owned.Folder}/Generated/{owned.Table}.cs"]);
                Assert.Contains($"public sealed class DB_{owned.Table} ", generated[$"{owned.Folder}/Generated/DB_{owned.Table}.cs"]);
                Assert.DoesNotContain($"public sealed class {owned.Table}(", shared);
                Assert.DoesNotContain($"{owned.Table}.Definition", shared);
                Assert.Contains(
                    $"            {owned.Table}.Definition,",
                    generated.Single(file => file.Key.StartsWith($"{owned.Folder}/Generated/Schema.", StringComparison.Ordinal)).Value);
            });
        Assert.Contains("public sealed class Avatar(", shared);
    }
}

/*
 * Loads the schema's tables and each mode's level table, then tests them in widening steps: single
 * cells against their column's rules, whole tables through the game's own readers, and last the
 * relations that no column rule can express. The loading must come first, because a rule that
 * refers to another table looks it up among those already loaded. Problems go to the report
 * callback as text and the run carries on, so one pass can list many of them.
 */
using Content;
using Database;

namespace Dev;

/// <summary>Holds every table row to the rules of the schema, and to what the game's readers rely on.</summary>
internal sealed class TableCheck(Action<string> report)
{
    private readonly SchemaFile schema = SchemaFile.Load();
    /// <summary>
    /// Holds only tables that loaded; a missing name means that reading it failed, which MissingRow
    /// relies on.
    /// </summary>
    private readonly Dictionary<string, Table> tables = [];

    /// <returns>The number of rows read.</returns>
    public int Run()
    {
        // Two modes that share a level table fill the same entry, so its rows are checked and
        // counted once.
        foreach (string name in schema.Tables.Keys.Concat(LevelTables))
        {
            Reporting(() => tables[name] = TableDatabase.Current.Get(name));
        }
        foreach (Table table in tables.Values)
        {
            // The name column is held to be unique in each table, whatever rules the schema gives
            // it.
            CheckColumn(table, new SchemaFile.Column(Table.NameColumn, "string", ["key"]));
            ColumnsOf(table).ForEach(column => CheckColumn(table, column));
        }
        foreach (DataTable reader in Readers())
        {
            // Each reader has its own guard, so one that fails doesn't keep the others from being
            // tried.
            Reporting(reader.Reload);
        }
        Reporting(CheckItems);
        Reporting(CheckAvatars);
        Reporting(CheckBoosters);
        Reporting(CheckSettings);
        return tables.Values.Sum(table => table.Count);
    }

    private static IEnumerable<string> LevelTables => GameModes.All.Select(mode => mode.Table);

    /// <summary>A level table's columns are those of the levels' shape that it has.</summary>
    private List<SchemaFile.Column> ColumnsOf(Table table) => schema.Tables.ContainsKey(table.Name)
        ? schema.ColumnsOf(table.Name)
        : [.. schema.LevelColumns.Where(column => table.FindColumn(column.Name) is not null)];

    /// <summary>Every kind of data table, and the level table of each mode.</summary>
    private static IEnumerable<DataTable> Readers() =>
        (from type in typeof(DataTable).Assembly.GetTypes()
         where type.IsSubclassOf(typeof(DataTable)) && !type.IsAbstract && type != typeof(LevelTable)
         select (DataTable)Activator.CreateInstance(type)!).Concat(LevelTable.OfEveryMode());

    /// <summary>
    /// An empty cell is judged by "optional" alone and skips the other rules; in a column without
    /// rules it passes. Icons named inside the text are looked up in every column, with or without
    /// rules.
    /// </summary>
    private void CheckColumn(Table table, SchemaFile.Column column)
    {
        Dictionary<string, TableRow> firstRows = [];
        foreach (TableRow row in table.Rows)
        {
            string cell = $"{table.FindColumn(column.Name)!.ValueAt(row.Index)}";
            if (cell == "" && column.Rules.Length > 0)
            {
                Expect(column.Rules.Contains("optional"), row, column.Name, "the cell is empty");
                continue;
            }
            if (column.Rules.Contains("key") && !firstRows.TryAdd(cell, row))
            {
                report(row.Fault(column.Name, $"\"{cell}\" is already on line {firstRows[cell].Line}").Message);
            }
            foreach (string rule in column.Rules)
            {
                CheckCell(row, column.Name, cell, rule);
            }
            foreach (string icon in AssetKeys.InlineIcons(cell))
            {
                Expect(Assets.Contains(icon), row, column.Name, $"no asset has the key \"{icon}\"");
            }
        }
    }

    /// <summary>
    /// The problems are partly lazy queries that parse the cell only as they are enumerated, so the
    /// loop itself must stay inside the try. A cell that can't be parsed becomes a finding, while
    /// an unknown rule throws InvalidDataException and ends the run.
    /// </summary>
    private void CheckCell(TableRow row, string column, string cell, string rule)
    {
        try
        {
            foreach (string problem in Problems(row, cell, rule))
            {
                report(row.Fault(column, problem).Message);
            }
        }
        catch (FormatException error)
        {
            report(row.Fault(column, error.Message).Message);
        }
    }

    /// <summary>
    /// Named rules are matched before the dotted form, in which "Item.ID" means that the cell must
    /// equal the ID of some row in Item. "steps" splits its cell into reward lists and sends each
    /// back through "rewards". A price of 0 passes, and only a negative one is reported.
    /// </summary>
    private IEnumerable<string> Problems(TableRow row, string cell, string rule) => rule switch
    {
        "key" or "optional" or SchemaFile.Omissible => [],
        "position" => cell == $"{row.Index}" ? [] : [$"{cell} is not the row's position, {row.Index}"],
        "sprite" => MissingAsset(ItemEntity.Themed(cell)),
        "rewards" => RewardHandler.SplitEntries(cell).SelectMany(entry => MissingRow("Item", "ID", CellText.ToPair(entry).Name)),
        "steps" => SettingRules.RewardListsIn(cell).SelectMany(list => Problems(row, list, "rewards")),
        "prices" => Utility.GetPayments(cell).Where(price => price.amount < 0).Select(price => $"{price.amount} is no price"),
        "switch" => bool.TryParse(cell, out _) ? [] : [$"\"{cell}\" is neither true nor false"],
        "packs" => cell.Split(';')[0] == LevelEntity.BASE ? [] : [$"the first pack must be {LevelEntity.BASE}"],
        "rooms" => LevelEntity.MapData.Parse(cell).rooms.Where(room => room.IsValid).SelectMany(MissingBoard),
        _ when rule.Split('.') is [var table, var column] => MissingRow(table, column, cell),
        _ => throw new InvalidDataException($"The schema has an unknown rule, \"{rule}\"."),
    };

    private static string[] MissingAsset(string key) => Assets.Contains(key) ? [] : [$"no asset has the key \"{key}\""];

    // Some modes keep their boards as templates rather than as data.
    private static string[] MissingBoard(LevelEntity.RoomData room) =>
        Assets.Contains($"Level/{room.map}.prefab") ? [] : MissingAsset($"Level/{room.map}.asset");

    // A table that could not be read has been reported already, and references to it can't be judged.
    private string[] MissingRow(string table, string column, string value) =>
        tables.GetValueOrDefault(table)?.Rows.Any(row => row.Get<string>(column) == value) ?? true
            ? []
            : [$"no {table} has the {column} \"{value}\""];

    private void CheckItems()
    {
        // Resource items pass here whatever they grant; the loop below tests the other direction,
        // from each resource to its item.
        Item.ForEachEntity(item => Expect(
            item.Type == EItemType.Resource || item.ResourceType == EResource.None,
            item, nameof(item.ResourceType), $"a cosmetic needs None, or granting it gives {item.ResourceType}"));

        foreach (EResource resource in Enum.GetValues<EResource>().Except([EResource.None]))
        {
            // Both must match in one row: Coin needs an item whose ID is "Coin" and whose resource
            // is Coin.
            if (Item.FindEntity(item => item.ID == $"{resource}" && item.ResourceType == resource) is null)
            {
                report($"tables/Item.csv: the resource {resource} has no item of its name");
            }
        }
    }

    private void CheckAvatars()
    {
        foreach (EItemGroupType group in (EItemGroupType[])[EItemGroupType.Avatar, EItemGroupType.AvatarFrame])
        {
            if (Avatar.FindEntity(avatar => avatar.Group == group) is null)
            {
                report($"tables/Avatar.csv: the group {group} has no rows");
            }
        }
    }

    private void CheckBoosters()
    {
        foreach (TableRow row in TableDatabase.Current.Get("Booster").Rows)
        {
            var booster = new BoosterEntity(row);
            // An enum can hold a number that has no member, so a successful read doesn't prove
            // that the booster exists.
            Expect(Enum.IsDefined(booster.Booster), row, "BoosterID", $"no booster has the number {booster.Booster}");
            // Spare rewards are allowed: two prices with three rewards pass, three prices with two
            // don't.
            Expect(booster.Rewards.Length >= booster.Methods.Count, row, "Reward", "there are fewer rewards than prices");
        }
    }

    private void CheckSettings()
    {
        foreach (TableRow row in TableDatabase.Current.Get("Config").Rows)
        {
            var setting = new ConfigEntity(row);
            // The rule is chosen by setting, since one Value column serves them all; a setting
            // without a rule isn't checked here.
            if (SettingRules.RuleOf(setting) is { } rule)
            {
                CheckCell(row, "Value", setting.value, rule);
            }
        }
    }

    private void Expect(bool holds, TableRow row, string column, string problem)
    {
        if (!holds)
        {
            report(row.Fault(column, problem).Message);
        }
    }

    /// <summary>
    /// The first such exception ends the action it came from, so the rest of that check is skipped,
    /// but later ones still run. Exceptions of other types pass through to the caller of Run.
    /// </summary>
    private void Reporting(Action read)
    {
        try
        {
            read();
        }
        catch (Exception error) when (error is TableException or AssetException)
        {
            report(error.Message);
        }
    }
}

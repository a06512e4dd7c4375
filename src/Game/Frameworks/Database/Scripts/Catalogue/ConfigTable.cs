using Database;
using ConfigRow = Database.Config;

namespace DataManagement;

/// <summary>The values that settings have when the remote configuration gives none.</summary>
public sealed class ConfigTable() : DataTable<string, ConfigEntity>("Key")
{
    protected override Table? Meta => DB_Config.MetaDefault;

    public static ConfigTable Default() => SharedTable<ConfigTable>.Value;

    /// <summary>Changes or adds a row for the rest of this run, before or after start-up. For tools and tests.</summary>
    public static void Override(string key, string value)
    {
        var row = ConfigRow.FindEntity(row => row.Key == key) ?? ConfigRow.NewEntity(row => row.name = row.Key = key);
        row.Value = value;
        SharedTable<ConfigTable>.Pack.Load();
    }

    protected override ConfigEntity Read(TableRow row) => new(row);

    protected override void Add(string key, ConfigEntity record)
    {
        if (key != "")
        {
            base.Add(key, record);
        }
    }
}

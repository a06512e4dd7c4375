using Database;

namespace DataManagement;

/// <summary>The local value of one setting.</summary>
public sealed class ConfigEntity(TableRow row)
{
    public readonly string key = row.Get<string>("Key");
    public readonly string value = row.Get<string>("Value");
}

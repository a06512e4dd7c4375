// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Config table.</summary>
public sealed class DB_Config : RowReference<Config>
{
    public static TableColumn<string> _Key => Config._Key;
    public string Key { get => TypedEntity.Key; set => TypedEntity.Key = value; }

    public static TableColumn<string> _Value => Config._Value;
    public string Value { get => TypedEntity.Value; set => TypedEntity.Value = value; }
}

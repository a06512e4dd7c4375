// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Avatar table.</summary>
public sealed class DB_Avatar : RowReference<Avatar>
{
    public static TableColumn<EItemGroupType> _Group => Avatar._Group;
    public EItemGroupType Group { get => TypedEntity.Group; set => TypedEntity.Group = value; }

    public static TableColumn<string> _Product => Avatar._Product;
    public string Product { get => TypedEntity.Product; set => TypedEntity.Product = value; }
}

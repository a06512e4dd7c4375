// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Store table.</summary>
public sealed class DB_Store : RowReference<Store>
{
    public static TableColumn<string> _Product => Store._Product;
    public string Product { get => TypedEntity.Product; set => TypedEntity.Product = value; }

    public static TableColumn<string> _Title => Store._Title;
    public string Title { get => TypedEntity.Title; set => TypedEntity.Title = value; }

    public static TableColumn<string> _PaymentMethod => Store._PaymentMethod;
    public string PaymentMethod { get => TypedEntity.PaymentMethod; set => TypedEntity.PaymentMethod = value; }

    public static TableColumn<EItemGroupType> _Group => Store._Group;
    public EItemGroupType Group { get => TypedEntity.Group; set => TypedEntity.Group = value; }

    public static TableColumn<string> _Description => Store._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }

    public static TableColumn<string> _Icon => Store._Icon;
    public string Icon { get => TypedEntity.Icon; set => TypedEntity.Icon = value; }
}

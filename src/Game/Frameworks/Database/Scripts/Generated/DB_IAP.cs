// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the IAPProduct table.</summary>
public sealed class DB_IAP : RowReference<IAPProduct>
{
    public static TableColumn<string> _Product => IAPProduct._Product;
    public string Product { get => TypedEntity.Product; set => TypedEntity.Product = value; }

    public static TableColumn<string> _Reward => IAPProduct._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }

    public static TableColumn<float> _Price => IAPProduct._Price;
    public float Price { get => TypedEntity.Price; set => TypedEntity.Price = value; }

    public static TableColumn<string> _Description => IAPProduct._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }
}

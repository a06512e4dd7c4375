// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the IAPProduct table.</summary>
public sealed class DB_IAPProduct : RowReference<IAPProduct>
{
    public static TableColumn<string> _Product => IAPProduct._Product;
    public string Product { get => TypedEntity.Product; set => TypedEntity.Product = value; }

    public static TableColumn<string> _Reward => IAPProduct._Reward;
    public string Reward { get => TypedEntity.Reward; set => TypedEntity.Reward = value; }

    public static TableColumn<float> _Price => IAPProduct._Price;
    public float Price { get => TypedEntity.Price; set => TypedEntity.Price = value; }

    public static TableColumn<string> _Description => IAPProduct._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }

    public static TableColumn<Platform.ProductType> _ProductType => IAPProduct._ProductType;
    public Platform.ProductType ProductType { get => TypedEntity.ProductType; set => TypedEntity.ProductType = value; }

    public static TableColumn<string> _Title => IAPProduct._Title;
    public string Title { get => TypedEntity.Title; set => TypedEntity.Title = value; }

    public static TableColumn<float> _SaleRate => IAPProduct._SaleRate;
    public float SaleRate { get => TypedEntity.SaleRate; set => TypedEntity.SaleRate = value; }

    public static TableColumn<string> _BonusReward => IAPProduct._BonusReward;
    public string BonusReward { get => TypedEntity.BonusReward; set => TypedEntity.BonusReward = value; }

    public static TableColumn<int> _Sale => IAPProduct._Sale;
    public int Sale { get => TypedEntity.Sale; set => TypedEntity.Sale = value; }
}

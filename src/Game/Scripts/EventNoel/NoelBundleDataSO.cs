namespace Game;

/// <summary>A Christmas bundle: a product that comes with a free reward for each of its days.</summary>
public sealed class NoelBundleDataSO
{
    public required string productId;
    public Sprite? iconSprite;
    public Sprite? freeBgSprite;
    public Sprite? iapBgSprite;

    /// <summary>The reward list of one day's free claim.</summary>
    public ConfigValue freeRewardConfig;

    public string ProductId => productId;

    /// <summary>The product's title, once the store knows the product.</summary>
    public string? GetProductName() =>
        IAPService.Default.GetProduct(productId) is null ? null : IAPProductTable.Default().GetItem(productId)?.title;
}

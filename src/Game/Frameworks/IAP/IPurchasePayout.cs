namespace IAP;

/// <summary>
/// Something that pays on top of a bought product, as a live event's bundles do. The purchase listener asks each for every
/// order: it grants and shows what they pay after the product's own goods.
/// </summary>
public interface IPurchasePayout
{
    /// <summary>What the order pays on top, settled in this frame; empty for a product that is not its own.</summary>
    Reward[] OnPurchased(Product product);

    /// <summary>What buying the product now would pay on top, without buying it: what an offer shows beside its price.</summary>
    Reward[] WouldPay(string productId);
}

using UIHandler;

namespace Content;

// Real-money prices.
public static partial class Widgets
{
    /// <summary>A button with the price of a product of the IAPProduct table, named after the product's id.</summary>
    public static IAP.PurchaseButton Buy(string productId, string verb = "", Tone tone = Tone.Green)
    {
        Label price = ListPrice(productId).FontSized(66);
        UIButton button = Kit.Button(tone, null, Verb(verb), price).Sized(verb == "" ? 480 : 600, 152).Named(productId);
        return button.Node.Add(new IAP.PurchaseButton { productId = productId, priceText = price });
    }

    /// <summary>The table's price, which stands until the store has named its own.</summary>
    public static Label ListPrice(string productId) =>
        Kit.Text(FormattableString.Invariant($"${IAPProductTable.Default().GetItem(productId)?.defaultPrice:0.00}"));
}

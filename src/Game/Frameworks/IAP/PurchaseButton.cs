using UIHandler;
using static System.FormattableString;

namespace IAP;

/// <summary>Sells one product for real money through the button on its node, and fills whichever views it was given.</summary>
public sealed class PurchaseButton : Component
{
    private const float SecondsBetweenClicks = 1;

    /// <summary>Set it before the component starts: a button that starts without one never reacts.</summary>
    public string productId = "";
    public ButtonType buttonType;
    public Label? titleText;
    public Label? descriptionText;
    public Label? priceText;
    public Label? originPriceText;
    public SaleRateBanner? saleRateBanner;
    public SaleRateBanner? saleBanner;
    public RewardPoolHandler? rewards;
    public OnPurchaseCreatedEvent? onPurchaseCreated;
    public OnPurchaseStartedEvent? onPurchaseStarted;
    public OnPurchaseCompletedEvent? onPurchaseComplete;
    public OnPurchaseFailedEvent? onPurchaseFailed;

    // In real time, since a shop may be open while the level is frozen.
    private double clickTime = double.NegativeInfinity;

    public delegate void OnPurchaseCreatedEvent(string productId);

    public delegate void OnPurchaseStartedEvent(string productId);

    public delegate void OnPurchaseCompletedEvent(string productId);

    public delegate void OnPurchaseFailedEvent(string? productId, string reason, string message);

    public enum ButtonType
    {
        Purchase = 0,
        Restore = 1,
    }

    /// <summary>Prices keep their template text until the store has listed the product.</summary>
    public void UpdateText()
    {
        if (IAPProductTable.Default().GetItem(productId) is not { } row)
        {
            return;
        }
        ShowContents(row);
        if (IAPService.Default.GetProduct(productId) is { } product)
        {
            priceText?.Text = PriceOf(product);
            originPriceText?.Text = PriceBeforeSale(product, row.saleRate);
        }
    }

    public void PurchaseProduct()
    {
        if (!Enabled || Time.RealNow - clickTime < SecondsBetweenClicks)
        {
            return;
        }
        clickTime = Time.RealNow;
        onPurchaseStarted?.Invoke(productId);
        IAPService.Default.InitiatePurchase(
            id => onPurchaseComplete?.Invoke(id),
            (id, reason, message) => onPurchaseFailed?.Invoke(id, reason, message),
            productId).Forget();
    }

    /// <summary>The game has no way to restore purchases.</summary>
    public void Restore() { }

    protected override void OnEnable()
    {
        if (buttonType == ButtonType.Purchase && productId != "")
        {
            IAPService.onInitialized += UpdateText;
            WhenDisabled(() => IAPService.onInitialized -= UpdateText);
            UpdateText();
        }
    }

    protected override void OnStart()
    {
        if (buttonType == ButtonType.Restore || productId != "")
        {
            // A button whose owner decides when to buy sits on a node that takes no taps of its own.
            Node.Find<UIButton>()?.AddListenner(buttonType == ButtonType.Restore ? Restore : PurchaseProduct);
            onPurchaseCreated?.Invoke(productId);
        }
    }

    private static string PriceOf(Product product) => product.localizedPriceString != ""
        ? product.localizedPriceString
        : Invariant($"{product.localizedPrice} {product.isoCurrencyCode}").Trim();

    private static string PriceBeforeSale(Product product, int saleRate)
    {
        if (saleRate is 0 or >= 100)
        {
            return "";
        }
        decimal price = decimal.Round(product.localizedPrice * 100 / (100 - saleRate), 2, MidpointRounding.ToZero);
        // Written as the store writes the price beside it, "$9.98" next to "$4.99".
        (string was, string now) = (Invariant($"{price:0.00}"), Invariant($"{product.localizedPrice:0.00}"));
        return product.localizedPriceString.Contains(now, StringComparison.Ordinal)
            ? product.localizedPriceString.Replace(now, was, StringComparison.Ordinal)
            : Invariant($"{was} {product.isoCurrencyCode}").Trim();
    }

    private static void ShowRate(SaleRateBanner? banner, int rate)
    {
        banner?.SetRate(rate);
        banner?.SetActive(rate != 0);
    }

    private void ShowContents(IAPProductEntity row)
    {
        titleText?.Text = row.title;
        descriptionText?.Text = row.description;
        ShowRate(saleRateBanner, row.saleRate);
        ShowRate(saleBanner, row.salePercentage);
        if (row.GetRewards() is { } contents)
        {
            rewards?.SetUp([.. contents, .. row.GetBonusRewards() ?? []]);
        }
    }
}

/*
 * Carries a purchase from the tap to the confirmed order in two halves, with the store's answer
 * between them. InitiatePurchase refuses early or shows the wait, keeps the caller's two handlers
 * and asks the purchaser. The answer comes back through OnPurchased or OnPurchaseFailed, which
 * call those handlers and the static events, then clear the handlers. There is room for one pair
 * of handlers only, so purchases must not overlap. An order is confirmed only when DeliveredOrders
 * holds it.
 */
using IAP;
using Platform;

namespace Service;

// One purchase, from the tap to the confirmation of its order.
public sealed partial class IAPService
{
    private const float SecondsBeforeStore = 2;
    private const float SecondsBeforeDelivery = 1.5f;

    private Action<string>? _onPurchaseSucceeded;
    private PurchaseFailure? _onPurchaseFailed;

    public delegate void PurchaseFailure(string? productID, string reason, string message);

    /// <summary>Whether the player is looking at what a purchase brings up: the offline message, the wait, or the goods.</summary>
    public static bool IsOnScreen =>
        PanelManager.Instance.GetPanelActive<InternetPanel>() is not null
        || WaitingPanel.Instance is not null
        || IAPRewardListenner.IsPresenting;

    /// <summary>True once the store has been asked; false when the purchase was refused before that.</summary>
    public async Job<bool> InitiatePurchase(Action<string>? onPurchaseSucceeded, PurchaseFailure? onPurchaseFailed, string productID)
    {
        if (!await InternetVerifier.CheckInternetAndShowMessage())
        {
            return Refuse("NoInternetConnection", "noconnection");
        }
        if (!IsInitialized)
        {
            return Refuse("Purchase failed because Purchasing was not initialized correctly", "nullpurchaser");
        }

        Tell(onPurchaseStarted, listener => listener(productID));
        LevelPause.HoldUntilGone(await WaitingPanel.ShowAsync());
        await Wait.RealSeconds(SecondsBeforeStore);
        (_onPurchaseSucceeded, _onPurchaseFailed) = (onPurchaseSucceeded, onPurchaseFailed);
        // The handlers are stored before this call, so a store that answers at once already finds
        // them.
        _purchaser?.InitiatePurchase(productID);
        return true;

        // The caller's handler gets a null product and a fixed reason; the short reason word goes
        // only to the cancellation listeners, together with the product. The stored handlers are
        // not touched.
        bool Refuse(string why, string reason)
        {
            Log.Warning(why);
            Tell(onPurchaseFailed, handler => handler(null, nameof(PurchaseFailureReason.PurchasingUnavailable), ""));
            Tell(onPurchaseCancelled, listener => listener(productID, reason));
            return false;
        }
    }

    public void ClearPurchaseCallbacks() => (_onPurchaseSucceeded, _onPurchaseFailed) = (null, null);

    public void OnPurchaseFailed(string? productID, string reason, string description)
    {
        // Joins the parts of the reason into one word for the cancellation listeners, so
        // "USER_CANCELLED" becomes "USERCANCELLED". The caller's handler still gets the reason
        // unchanged.
        string word = string.Concat(reason.Split(':', '_', ' '));
        Tell(_onPurchaseFailed, handler => handler(productID, reason, description));
        Tell(onPurchaseCancelled, listener => listener(productID, word));
        ClearPurchaseCallbacks();
        WaitingPanel.Hide();
    }

    /// <summary>
    /// Looks the order up at once, before the waits in Complete. It is null when the purchaser
    /// cannot name the product.
    /// </summary>
    public void OnPurchased(string productID)
    {
        Log.Info($"IAP OnPurchased {productID}");
        Complete(productID, GetProduct(productID)).Forget();
    }

    private async Job Complete(string productID, Product? order)
    {
        await Wait.RealSeconds(SecondsBeforeDelivery);
        // During start-up and between scenes nobody is there to grant.
        await Wait.Until(() => IAPRewardListenner.IsListening);
        // An order that was already delivered skips the announcement, so its goods are not granted
        // twice, and goes straight on to confirmation.
        if (order is null || !DeliveredOrders.Contains(order))
        {
            Announce(productID, order);
        }
        // Asked again because the listeners that Announce called may have recorded the delivery
        // meanwhile. Without that record the order stays unconfirmed.
        if (order?.transactionID is { } transaction && DeliveredOrders.Contains(order))
        {
            _purchaser?.Confirm(transaction);
        }
    }

    private void Announce(string productID, Product? order)
    {
        WaitingPanel.Hide();
        Log.Info($"IAP PURCHASED {productID}");
        // The single & runs both calls, so the onPurchased listeners are told even when the
        // caller's own handler threw.
        bool wentWell = Tell(_onPurchaseSucceeded, handler => handler(productID)) & Tell(onPurchased, listener => listener(order));
        ClearPurchaseCallbacks();
        if (!wentWell)
        {
            QuickNoticePopUp.Say("Something's wrong");
        }
    }

    /// <summary>Calls every listener, whatever the others do. False when one of them threw.</summary>
    private static bool Tell<T>(T? listeners, Action<T> call) where T : Delegate
    {
        bool wentWell = true;
        // A null delegate yields no listeners here, so having nobody to tell counts as success.
        foreach (T listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                wentWell = false;
            }
        }
        return wentWell;
    }
}

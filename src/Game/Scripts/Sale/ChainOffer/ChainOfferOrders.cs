namespace UI;

/// <summary>
/// A paid step of the chain is taken where its order is delivered, in the frame that grants its goods: so an order that
/// comes back at the next start after a kill, or one that the store approves late, moves the chain on as well.
/// </summary>
public static class ChainOfferOrders
{
    /// <summary>Moves the chain one step on when the step it stands at sells this product.</summary>
    public static void Deliver(string productId)
    {
        var steps = DatabaseService.Default.ChainOfferTable;
        int streak = ChainOfferPanel.Streak;
        if (steps.Total > 0 && streak >= 0 && productId != "" && steps.GetItem(streak).iap == productId)
        {
            SavePackage.Current.propertyData.SetInt(ChainOfferPanel.STREAK_KEY, streak + 1);
        }
    }
}

namespace IAP;

/// <summary>The transactions whose goods are in the save. A store repeats an order until it is confirmed; this tells a repeat.</summary>
public static class DeliveredOrders
{
    private static PropertyData Properties => SavePackage.Current.propertyData;

    public static bool Contains(Product order) => order.transactionID is not null && Properties.HasKey(KeyOf(order));

    /// <summary>Call in the frame that saves the goods, so that both reach the disk or neither does.</summary>
    public static void Add(Product order)
    {
        if (order.transactionID is not null)
        {
            Properties.SetInt(KeyOf(order), 1);
        }
    }

    private static string KeyOf(Product order) => $"Delivered_{order.transactionID}";
}

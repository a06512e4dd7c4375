namespace UI;

/// <summary>The two endings of paying for a cosmetic, which a slot and the random unlock share.</summary>
internal static class CosmeticSale
{
    public static bool IsOwned(StoreProductEntity product) => SavePackage.Current.inventoryData.GetItem(product.productID) is not null;

    /// <summary>Hands the item over and saves it together with its price.</summary>
    public static void Deliver(StoreProductEntity product)
    {
        if (product.type == EItemGroupType.BackGround)
        {
            Prefs.SetString(GameBackGround.Preference, product.productID);
        }
        SavePackage save = SavePackage.Current;
        save.inventoryData.AddItem(new InventoryItem { id = product.productID, value = 1 });
        save.inventoryData.Save();
        save.resourceData.Save();
    }

    public static void OnShortOf(EResource resource)
    {
        if (resource == EResource.Coin)
        {
            QuickNoticePopUp.Say("Not enough coin");
        }
        else
        {
            ShopPanel.Open(resource == EResource.Ticket ? ShopPanel.TicketTab : ShopPanel.VipTab);
        }
    }
}

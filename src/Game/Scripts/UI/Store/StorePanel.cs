/*
 * Fills a pool of slots with the products of one group and offers a random unlock for unowned ones
 * that have no payment method. Picking a tab, equipping an item of a sold group or unlocking at
 * random leads back to Fill, which rebuilds the slots and the unlock button. Products, Surprises
 * and the counter key are computed from currentGroup, so Fill sets it before anything reads them.
 */
using Game.Pooling;

namespace UI;

/// <summary>Sells backgrounds, bolts and boards for the game's own currencies. A tab's number is its item group.</summary>
public sealed class StorePanel : Panel
{
    public required PoolHandler pool;

    /// <summary>Holds the price of the random unlock.</summary>
    public required PoolHandler buttons;
    public required TabHandler tab;
    public ConfigValue randomBasePrice;
    public ConfigValue randomPriceIncrease;

    private EItemGroupType currentGroup;

    private static SavePackage Save => SavePackage.Current;

    /// <summary>
    /// Each group counts its own random unlocks, so a purchase in one tab leaves the price in the
    /// others alone.
    /// </summary>
    private string UnlockCountKey => $"TotalUnlockRandom_{currentGroup}";

    private IEnumerable<StoreProductEntity> Products => DatabaseService.Default.StoreTable.GetByGroup(currentGroup).Values;

    private List<StoreProductEntity> Surprises =>
        [.. Products.Where(product => product.payment.Method == EPaymentMethod.None && !CosmeticSale.IsOwned(product))];

    public override void PostInit() { }

    public void SetUp()
    {
        Fill(EItemGroupType.BackGround);
        Show();
        // SetTab marks the tab without raising onChanged, so the store is not filled a second
        // time.
        tab.SetTab((int)currentGroup);
    }

    public void OnChangeTab(int index) => Fill((EItemGroupType)index);

    public override void Deactive()
    {
        Save.inventoryData.Save();
        base.Deactive();
    }

    protected override void OnEnable()
    {
        InventoryData inventory = Save.inventoryData;
        inventory.onEquip += OnEquip;
        WhenDisabled(() => inventory.onEquip -= OnEquip);
    }

    private static void OnRandomUnlockUnpaid(EResource resource)
    {
        // Handled here because CosmeticSale.OnShortOf would open the VIP tab for gems.
        if (resource == EResource.Gem)
        {
            ShopPanel.Open(ShopPanel.GemTab);
        }
        else
        {
            CosmeticSale.OnShortOf(resource);
        }
    }

    // An avatar or frame equipped from the profile on top of the store is no group that the store sells.
    private void OnEquip(EItemGroupType group, InventoryItem item)
    {
        if (DatabaseService.Default.StoreTable.Group.ContainsKey(group))
        {
            Fill(group);
        }
    }

    private void Fill(EItemGroupType group)
    {
        currentGroup = group;
        pool.Clear();
        foreach (StoreProductEntity product in Products)
        {
            pool.Show<StoreItemSlot>().SetUp(product);
        }
        OfferRandomUnlock();
    }

    private void OfferRandomUnlock()
    {
        buttons.Clear();
        if (Surprises.Count > 0)
        {
            // With a base of 100, an increase of 50 and two unlocks so far, the price is 100 + 2 *
            // 50 = 200.
            int price = randomBasePrice.GetInt() + Save.propertyData.GetInt(UnlockCountKey) * randomPriceIncrease.GetInt();
            buttons.Show<PurchaseButton>((int)EPaymentMethod.Coin).SetUp(price, _ => UnlockRandom(), OnRandomUnlockUnpaid);
        }
    }

    private void UnlockRandom()
    {
        Save.propertyData.SetInt(UnlockCountKey, Save.propertyData.GetInt(UnlockCountKey) + 1);
        CosmeticSale.Deliver(Surprises.Random());
        // Refilling gives the button its raised price, or leaves it out once no surprise remains.
        Fill(currentGroup);
    }
}

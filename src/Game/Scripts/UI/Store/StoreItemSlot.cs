/*
 * Shows one product and moves it between three states, for each of which Enter switches on the
 * matching node. SetUp derives the state from the saved inventory and adds a purchase button when
 * the item is locked and has a payment method. A purchase delivers the item to the inventory,
 * whose onAdded event brings the slot to Claimed and then, through Select, to Current.
 */
using Game.Pooling;

namespace UI;

/// <summary>One cosmetic of the store: for sale, owned, or in use.</summary>
public sealed class StoreItemSlot : Component
{
    public required Image iconImg;
    public required Label nameText;
    public required Node lockObj;
    public required Node claimedObj;
    public required Node currentObj;
    public required PoolHandler buttons;

    private StoreProductEntity? storeProductEntity;

    public enum EItemState
    {
        Lock = 0,
        Claimed = 1,
        Current = 2,
    }

    public EItemState state { get; private set; }

    private static InventoryData Inventory => SavePackage.Current.inventoryData;

    public void SetUp(StoreProductEntity product)
    {
        storeProductEntity = product;
        Node.Name = product.productID;
        if (ItemTable.Default().GetItem(product.productID) is { } itemEntity)
        {
            iconImg.ShowWhenLoaded(itemEntity.GetItemIcon());
            nameText.Text = itemEntity.description;
        }
        bool isInUse = Inventory.GetEquip(product.type)?.id == product.productID;
        Enter(!CosmeticSale.IsOwned(product) ? EItemState.Lock : isInUse ? EItemState.Current : EItemState.Claimed);
        // Has to follow Enter, which clears the buttons. A product with method None gets no button
        // here, as the store panel's random unlock hands those out.
        if (state == EItemState.Lock && product.payment.Method != EPaymentMethod.None)
        {
            buttons.Show<PurchaseButton>((int)product.payment.Method)
                .SetUp(product.payment.Amount, _ => CosmeticSale.Deliver(product), CosmeticSale.OnShortOf);
        }
    }

    /// <summary>Puts an owned item to use.</summary>
    public void Select()
    {
        if (state == EItemState.Claimed && storeProductEntity is { } product && Inventory.GetItem(product.productID) is { } item)
        {
            Enter(EItemState.Current);
            Inventory.Equip(product.type, item);
            Inventory.Save();
        }
    }

    protected override void OnEnable()
    {
        // The local keeps hold of the record, so the handler is removed from the object it was
        // added to even if the current save has changed by then.
        InventoryData inventory = Inventory;
        inventory.onAdded += OnItemAdded;
        WhenDisabled(() => inventory.onAdded -= OnItemAdded);
    }

    private void OnItemAdded(InventoryItem item)
    {
        if (item.id == storeProductEntity?.productID)
        {
            // Select acts only on a Claimed slot, so this state must be set first.
            Enter(EItemState.Claimed);
            Select();
        }
    }

    private void Enter(EItemState next)
    {
        state = next;
        lockObj.Active = state == EItemState.Lock;
        claimedObj.Active = state == EItemState.Claimed;
        currentObj.Active = state == EItemState.Current;
        buttons.Clear();
    }
}

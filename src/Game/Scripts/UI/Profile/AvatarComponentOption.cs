/*
 * SetUp binds an entity and draws its icon, and Select equips that item if the inventory holds it.
 * Select leaves the tick alone: the owner calls UpdateSelectState on its options when the
 * equipment changes, so the old choice loses its tick too.
 */
namespace UI;

/// <summary>One avatar or frame to choose, ticked while it is the one in use.</summary>
public class AvatarComponentOption : Component
{
    public required Image image;
    public required Node tick;

    private AvatarEntity? entity;

    private static InventoryData Inventory => SavePackage.Current.inventoryData;

    public void SetUp(AvatarEntity entity)
    {
        this.entity = entity;
        image.ShowIconOf(entity.productID);
        UpdateSelectState();
    }

    public virtual void Select()
    {
        if (entity is not null && Inventory.GetItem(entity.productID) is { } owned)
        {
            Inventory.Equip(entity.type, owned);
            Inventory.Save();
        }
    }

    /// <summary>
    /// Before SetUp there is no entity, and the tick goes off.
    /// </summary>
    public void UpdateSelectState() => SetSelected(entity is not null && Inventory.GetEquip(entity.type)?.id == entity.productID);

    public void SetSelected(bool state) => tick.Active = state;
}

/*
 * Holds owned items by id and the equipped item by group, and raises an event after each addition
 * or equipping. Init equips a default in each of five groups, then adds the avatar table's
 * remaining entries. OnStart repeats the avatar part after a delay, so entries new to the table
 * reach existing players too.
 */
namespace DataManagement;

/// <summary>The cosmetics the player owns and the one in use of each group. Whoever changes them saves afterwards.</summary>
public sealed class InventoryData : SaveData
{
    public delegate void OnEquip(EItemGroupType type, InventoryItem item);

    public delegate void OnItemAdded(InventoryItem item);

    private const float AvatarCheckDelay = 1.5f;

    public Dictionary<string, InventoryItem> items = [];

    /// <summary>After a load these are copies of the owned items, so compare them by id.</summary>
    public Dictionary<EItemGroupType, InventoryItem> equipedItems = [];

    public event OnEquip? onEquip;

    public event OnItemAdded? onAdded;

    public override string Key() => SaveKey.InventoryData;

    public override void Init()
    {
        EquipDefault(EItemGroupType.BackGround, "BackGround0");
        EquipDefault(EItemGroupType.Board, "Board0");
        EquipDefault(EItemGroupType.Bolt, "Bolt0");
        InitAvatar();
        InitAvatarInventory();
    }

    /// <summary>
    /// Not awaited: the start goes on, and avatars missing from the record appear only after the
    /// delay.
    /// </summary>
    public override void OnStart() => CatchUpWithAvatarTable().Forget();

    public InventoryItem? GetItem(string id) => items.GetValueOrDefault(id);

    public InventoryItem? GetEquip(EItemGroupType type) => equipedItems.GetValueOrDefault(type);

    public void AddItem(InventoryItem newItem)
    {
        items[newItem.id] = newItem;
        onAdded?.Invoke(newItem);
    }

    /// <summary>
    /// Ownership is not checked here, so add the item first, as EquipDefault does through Give.
    /// </summary>
    public void Equip(EItemGroupType type, InventoryItem item)
    {
        equipedItems[type] = item;
        onEquip?.Invoke(type, item);
    }

    /// <summary>
    /// Raises no event. An emptied avatar or frame group gets its default back at the next
    /// catch-up.
    /// </summary>
    public void UnEquip(EItemGroupType type) => equipedItems.Remove(type);

    private async Job CatchUpWithAvatarTable()
    {
        await Wait.RealSeconds(AvatarCheckDelay);
        InitAvatar();
        InitAvatarInventory();
    }

    private void InitAvatar()
    {
        EquipDefault(EItemGroupType.Avatar, "Avatar0");
        EquipDefault(EItemGroupType.AvatarFrame, "AvatarFrame0");
    }

    // Every avatar and frame of the table is free.
    private void InitAvatarInventory()
    {
        var table = DatabaseService.Default.AvatarTable;
        var ids = table.GetByGroup(EItemGroupType.Avatar).Keys.Concat(table.GetByGroup(EItemGroupType.AvatarFrame).Keys);
        // The filter runs as the loop advances, so an id that was just given is skipped if it
        // comes up again. Owned items keep their value.
        foreach (var id in ids.Where(id => !items.ContainsKey(id)))
        {
            Give(id);
        }
    }

    private void EquipDefault(EItemGroupType type, string id)
    {
        // Only an empty group gets the default, so repeated calls leave the player's choice alone.
        if (!equipedItems.ContainsKey(type))
        {
            Equip(type, Give(id));
        }
    }

    private InventoryItem Give(string id)
    {
        var item = new InventoryItem { id = id, value = 1 };
        AddItem(item);
        return item;
    }
}

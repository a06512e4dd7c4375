namespace DataManagement;

/// <summary>A cosmetic the player owns: its item id and amount.</summary>
public sealed class InventoryItem
{
    public string id = "";
    public int value;
}

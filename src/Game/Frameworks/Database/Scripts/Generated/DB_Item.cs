// Written by the developer's tool (`generate`) from tools/Dev/Tables/Schema.jsonc. Do not edit.

namespace Database;

/// <summary>Names a row of the Item table.</summary>
public sealed class DB_Item : RowReference<Item>
{
    public static TableColumn<EItemType> _Type => Item._Type;
    public EItemType Type { get => TypedEntity.Type; set => TypedEntity.Type = value; }

    public static TableColumn<string> _ID => Item._ID;
    public string ID { get => TypedEntity.ID; set => TypedEntity.ID = value; }

    public static TableColumn<string> _Description => Item._Description;
    public string Description { get => TypedEntity.Description; set => TypedEntity.Description = value; }

    public static TableColumn<string> _BigIcon => Item._BigIcon;
    public string BigIcon { get => TypedEntity.BigIcon; set => TypedEntity.BigIcon = value; }

    public static TableColumn<string> _SmallIcon => Item._SmallIcon;
    public string SmallIcon { get => TypedEntity.SmallIcon; set => TypedEntity.SmallIcon = value; }

    public static TableColumn<EResource> _ResourceType => Item._ResourceType;
    public EResource ResourceType { get => TypedEntity.ResourceType; set => TypedEntity.ResourceType = value; }

    public static TableColumn<string> _ItemIcon => Item._ItemIcon;
    public string ItemIcon { get => TypedEntity.ItemIcon; set => TypedEntity.ItemIcon = value; }

    public static TableColumn<string> _Texture => Item._Texture;
    public string Texture { get => TypedEntity.Texture; set => TypedEntity.Texture = value; }
}

namespace Game;

/// <summary>Puts what the player has equipped on the pieces.</summary>
internal static class Cosmetics
{
    /// <summary>The image keeps its template's picture until the equipped one has loaded, and when there is none.</summary>
    public static async Job Dress(Image image, EItemGroupType group)
    {
        var equipped = SavePackage.Current.inventoryData.GetEquip(group);
        if (ItemTable.Default().GetItem(equipped?.id) is { } item && await item.GetTexture() is { } texture)
        {
            image.Sprite = texture;
        }
    }
}

/*
 * Holds only item ids, so the race record stores plain strings; each icon is looked up in the item
 * table when asked for, and an unknown id gives null.
 */
namespace DataManagement;

/// <summary>The looks of one simulated racer in the lava race.</summary>
public sealed class LavaRaceAIData(string avatarId, string frameAvatarId)
{
    public string avatarId = avatarId;
    public string frameAvatarId = frameAvatarId;

    public Job<Sprite?> GetAvatar() => IconOf(avatarId);

    public Job<Sprite?> GetAvatarFrame() => IconOf(frameAvatarId);

    private static async Job<Sprite?> IconOf(string itemId) =>
        DatabaseService.Default.ItemTable.GetItem(itemId) is { } item ? await item.GetItemIcon() : null;
}

/*
 * Parses a gallery row once into id and amount pairs, and turns them into rewards only on request.
 */
using Database;

namespace DataManagement;

/// <summary>A painting of the gallery and the reward for completing it.</summary>
public sealed class GalleryEntity(TableRow row)
{
    public readonly string paintingID = row.Get<string>("PaintingID");
    public readonly string category = row.Get<string>("Category");
    public readonly RewardEntity[] rewards = row.Parse("Reward", ParsePairs);

    /// <summary>
    /// Items are looked up in the shared item table at call time, so a gallery row can be read
    /// before the items are loaded.
    /// </summary>
    public Reward[] GetRewards() =>
        [.. rewards.Select(pair => new Reward { item = ItemTable.Default().GetItem(pair.itemID)!, value = pair.value })];

    private static RewardEntity[] ParsePairs(string text) =>
        [.. text.Split(';').Select(CellText.ToPair).Select(pair => new RewardEntity(pair.Name, pair.Amount))];
}

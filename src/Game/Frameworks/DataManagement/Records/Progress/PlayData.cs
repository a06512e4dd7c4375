namespace DataManagement;

/// <summary>Where the player stands in each mode. Whoever changes an entry saves afterwards.</summary>
public sealed class PlayData : SaveData
{
    public Dictionary<EGameMode, PlayByModeData> data = [];

    public override string Key() => SaveKey.PlayData;

    /// <summary>A pending reward that names no known reward is dropped; the others are still granted.</summary>
    public override bool DropUnusable() =>
        data.Values.Sum(entry => entry?.unclaimedRewards.RemoveAll(pending => !RewardHandler.IsRewardList(pending)) ?? 0) > 0;

    /// <summary>Brings what was read into range: a stored entry may have been edited or cut.</summary>
    public override void OnStart()
    {
        foreach (var (mode, entry) in data.ToList())
        {
            if (entry is null)
            {
                data.Remove(mode);
                continue;
            }
            entry.level = Math.Clamp(entry.level, 0, PlayByModeData.LastLevel);
            entry.subLevel = Math.Max(entry.subLevel, 0);
            entry.maxTier = Math.Max(entry.maxTier, 0);
            entry.currentTier = Math.Max(entry.currentTier, 0);
        }
    }

    public PlayByModeData GetData(EGameMode gameMode) => data.GetValueOrDefault(gameMode) ?? Create(gameMode);

    public PlayByModeData Create(EGameMode gameMode)
    {
        var entry = new PlayByModeData();
        data[gameMode] = entry;
        return entry;
    }
}

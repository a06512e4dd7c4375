namespace DataManagement;

/// <summary>The player's progress in one mode. Levels and rounds count from 0.</summary>
public sealed class PlayByModeData
{
    public int level;
    public int subLevel;
    public int maxTier;
    public int currentTier;

    /// <summary>Rewards won but not granted yet, each as "item,amount".</summary>
    public List<string> unclaimedRewards = new(10);
}

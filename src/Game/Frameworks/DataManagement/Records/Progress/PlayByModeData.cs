namespace DataManagement;

/// <summary>The player's progress in one mode. Levels and rounds count from 0.</summary>
public sealed class PlayByModeData
{
    /// <summary>Far beyond any player's reach; a stored level above it was not played to.</summary>
    public const int LastLevel = 99_998;

    public int level;
    public int subLevel;
    public int maxTier;
    public int currentTier;

    /// <summary>Rewards won but not granted yet, each as "item,amount".</summary>
    public List<string> unclaimedRewards = new(10);
}

namespace Game;

/// <summary>
/// A won level's rewards wait in its mode's pending list until a win panel pays them, or else the
/// <see cref="UnclaimRewardHandler"/> at the next start; a level that closes a pack brings the pack's chest with it.
/// </summary>
public static class PackRewards
{
    /// <summary>The chest of the pack that the level with index <paramref name="level"/> closes, or null when it closes none.</summary>
    public static Reward[]? ChestOf(GameModeData mode, int level)
    {
        int levelPerTier = mode.LevelPerTier.GetInt();
        return levelPerTier != 0 && (level + 1) % levelPerTier == 0 ? RewardHandler.GetRewards(mode.Rewards.GetString()) : null;
    }

    /// <summary>Appends the rewards to the mode's pending list, and saves it.</summary>
    public static void AddPending(EGameMode mode, IEnumerable<Reward> rewards)
    {
        var playData = SavePackage.Current.playData;
        var entries = rewards.Where(RewardHandler.IsGrantable).Select(reward => reward.ToString());
        playData.GetData(mode).unclaimedRewards.AddRange(entries);
        playData.Save();
    }

    /// <summary>Keeps the mode's place: the next level to play, from its first round.</summary>
    public static void SaveProgress(EGameMode mode, int level)
    {
        var playData = SavePackage.Current.playData;
        var progress = playData.GetData(mode);
        (progress.level, progress.subLevel) = (level, 0);
        playData.Save();
    }
}

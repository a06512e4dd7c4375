namespace UI;

/// <summary>One tier of a season's track as its slot shows it.</summary>
public readonly record struct TrackTier(int Position, Reward[] Rewards, bool IsLock, bool IsClaimed, bool IsAvailable)
{
    /// <summary>
    /// The tiers of one track of a season, in table order, for the season mission and the season pass alike: every tier is locked
    /// while the track is not bought (or the record holds no track), claimed once the track's reward of that tier ID is, and
    /// available once the last tier that the balance reaches is at least its ID.
    /// </summary>
    public static IEnumerable<TrackTier> Of<TReward>(PassTable table, int type, RewardTrack<TReward>? track) where TReward : TierClaim, new()
    {
        int reached = table.ReachedCount(SavePackage.Current.resourceData.Get(EResource.ScrewToken)) - 1;
        foreach ((int position, (int id, BattlePassData data)) in (table.Get(type) ?? []).Select(entry => (entry.Key, entry.Value)).Index())
        {
            Reward[] rewards = RewardHandler.GetRewards(data.rewards)?.Where(RewardHandler.IsGrantable).ToArray() ?? [];
            yield return new TrackTier(position, rewards, track?.isLocked ?? true, track?.rewards.ElementAtOrDefault(id)?.IsClaimed() ?? false,
                reached >= id);
        }
    }
}

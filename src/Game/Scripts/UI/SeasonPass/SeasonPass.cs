namespace DataManagement;

/// <summary>The free or the VIP track of a season pass.</summary>
public sealed class SeasonPass(ESeasonPass type) : RewardTrack<SeasonPassRewardData>
{
    public ESeasonPass type = type;

    public SeasonPass() : this(ESeasonPass.Free)
    {
    }

    /// <summary>Starts the track over with one unclaimed reward for each tier.</summary>
    public SeasonPass Init(IReadOnlyDictionary<int, BattlePassData> tiers)
    {
        ResetRewards(tiers.Values);
        return this;
    }
}

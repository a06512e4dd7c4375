namespace DataManagement;

/// <summary>The free or the VIP track of a season mission.</summary>
public sealed class SeasonMission(ESeasonMission type) : RewardTrack<SeasonMissionRewardData>
{
    public ESeasonMission type = type;

    public SeasonMission() : this(ESeasonMission.Free)
    {
    }

    /// <summary>Starts the track over with one unclaimed reward for each tier.</summary>
    public SeasonMission Init(IReadOnlyDictionary<int, BattlePassData> tiers)
    {
        ResetRewards(tiers.Values);
        return this;
    }
}

namespace UI;

/// <summary>A tier of the season mission can be claimed.</summary>
public sealed class NoticeCheckClaimSeasonMissionReward : INoticeHandler
{
    public Job<bool> CheckState()
    {
        SeasonMissionData? mission = SavePackage.Current.seasonMissionData;
        return Job.FromResult(mission is not null && NoticeCheckSeasonTiers.AnyClaimable(
            SeasonMissionTable.Default(), mission.seasons));
    }
}

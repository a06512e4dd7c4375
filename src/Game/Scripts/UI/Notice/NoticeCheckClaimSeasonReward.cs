namespace UI;

/// <summary>A reached tier of a pass waits on an open track.</summary>
public static class NoticeCheckSeasonTiers
{
    /// <summary>True when a tier that the balance reaches is still to be claimed on a track that holds it open.</summary>
    public static bool AnyClaimable(PassTable tiers, Func<int, bool> isValid)
    {
        int balance = SavePackage.Current.resourceData.Get(EResource.ScrewToken);
        foreach ((int index, BattlePassEntity tier) in tiers.Get().Values.Index())
        {
            if (PassTable.Requirement(tier) <= balance && isValid(index))
            {
                return true;
            }
        }

        return false;
    }
}

/// <summary>A tier of the season mission can be claimed.</summary>
public sealed class NoticeCheckClaimSeasonMissionReward : INoticeHandler
{
    public Job<bool> CheckState()
    {
        SeasonMissionData? mission = SavePackage.Current.seasonMissionData;
        return Job.FromResult(mission is not null && NoticeCheckSeasonTiers.AnyClaimable(
            DatabaseService.Default.SeasonMissionTable,
            index => mission.seasons.Any(track => track?.IsValid(index) == true)));
    }
}

/// <summary>A tier of the quarterly season pass can be claimed.</summary>
public sealed class NoticeCheckClaimSeasonPassReward : INoticeHandler
{
    public Job<bool> CheckState()
    {
        SeasonPassData? pass = SavePackage.Current.seasonPassData;
        return Job.FromResult(pass is not null && NoticeCheckSeasonTiers.AnyClaimable(
            DatabaseService.Default.BattlePassTable,
            index => pass.seasons.Any(track => track?.IsValid(index) == true)));
    }
}

namespace UI;

/// <summary>A tier of the quarterly season pass can be claimed.</summary>
public sealed class NoticeCheckClaimSeasonPassReward : INoticeHandler
{
    public Job<bool> CheckState()
    {
        SeasonPassData? pass = SavePackage.Current.seasonPassData;
        return Job.FromResult(pass is not null && NoticeCheckSeasonTiers.AnyClaimable(
            BattlePassTable.Default(), pass.seasons));
    }
}

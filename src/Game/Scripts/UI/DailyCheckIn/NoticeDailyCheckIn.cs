namespace UI;

/// <summary>A daily quest is done and unclaimed, or a loyalty milestone is reached and unclaimed.</summary>
public sealed class NoticeDailyCheckIn : INoticeHandler
{
    public Job<bool> CheckState() => Job.FromResult(
        SavePackage.Current.dailyCheckInData.questSave?.HasUnclaimed() == true || SavePackage.Current.loyalUserData.HasUnclaimedChest());
}

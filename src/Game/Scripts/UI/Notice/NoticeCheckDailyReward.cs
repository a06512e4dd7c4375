namespace UI;

/// <summary>Today's daily gift can be claimed.</summary>
public sealed class NoticeCheckDailyReward : INoticeHandler
{
    public Job<bool> CheckState() => Job.FromResult(SavePackage.Current.dailyGiftData.IsReady());
}

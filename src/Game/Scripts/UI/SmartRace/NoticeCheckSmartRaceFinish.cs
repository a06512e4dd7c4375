namespace UI;

/// <summary>A finished smart race's result waits to be seen.</summary>
public sealed class NoticeCheckSmartRaceFinish : INoticeHandler
{
    public Job<bool> CheckState() => Job.FromResult(SavePackage.Current.raceData.IsLastRaceDone);
}

namespace UI;

/// <summary>A smart race can be joined.</summary>
public sealed class NoticeCheckSmartRaceReady : INoticeHandler
{
    public Job<bool> CheckState() => Job.FromResult(SavePackage.Current.raceData.GetState() == ERaceState.Ready);
}

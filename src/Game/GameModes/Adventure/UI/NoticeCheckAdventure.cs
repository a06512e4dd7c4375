namespace UI;

/// <summary>The adventure has a level to play: its pack is neither locked nor finished.</summary>
public sealed class NoticeCheckAdventure : INoticeHandler
{
    public async Job<bool> CheckState()
    {
        ChallengeModeProgress progress = await ChallengeModeProgressHandler.GetProgress(EGameMode.Adventure);
        return !progress.isLocked && !progress.isFull;
    }
}

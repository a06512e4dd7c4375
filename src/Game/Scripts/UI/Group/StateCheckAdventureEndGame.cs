namespace UI.Group;

/// <summary>0 while the adventure mode is open, 1 while it is locked.</summary>
public class StateCheckAdventureEndGame
{
    // TODO: (await ChallengeModeProgressHandler.GetProgress(EGameMode.Adventure)).isLocked ? 1 : 0
    public virtual Job<int> CheckState() => Job.FromResult(1);
}

namespace UI.Group;

/// <summary>0 while the adventure mode is open, 1 while it is locked.</summary>
public class StateCheckAdventureEndGame : IStateCheck
{
    public virtual async Job<int> CheckState() => (await ChallengeModeProgressHandler.GetProgress(EGameMode.Adventure)).isLocked ? 1 : 0;
}

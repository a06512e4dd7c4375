namespace Game;

/// <summary>The screw-jam mode's level controller: the shared round flow, with the mode's own display.</summary>
public class ScrewJamGameController : ChallengeGameController
{
    public override async Job StartBattle() => await base.StartBattle();

    protected override async Job ShowGamePanel()
    {
        (await PanelManager.CreateAsync<GamePanel>(Key.ScrewJam_GamePanel)).SetUp();
    }
}

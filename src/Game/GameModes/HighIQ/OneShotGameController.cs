namespace Game.OneLine;

/// <summary>The OneShot mode's level: a short screw puzzle on the shared challenge flow, with the main overlay.</summary>
public sealed class OneShotGameController : ChallengeGameController
{
    public override async Job StartBattle() => await base.StartBattle();

    protected override async Job ShowGamePanel()
    {
        (await PanelManager.CreateAsync<GamePanel>(Key.GamePanel)).SetUp();
    }
}

namespace Game.OneLine;

/// <summary>The one-line mode's level: the shared challenge flow, with its own overlay.</summary>
public sealed class OneLineGameController : ChallengeGameController
{
    public override async Job StartBattle() => await base.StartBattle();

    protected override async Job ShowGamePanel()
    {
        (await PanelManager.CreateAsync<GamePanel>(Key.OneLine_GamePanel)).SetUp();
    }
}

namespace Game.OneLine;

/// <summary>The HighIQ mode's level: the screw puzzle on the shared challenge flow, with the main overlay.</summary>
public sealed class HighIQGameController : ChallengeGameController
{
    public override async Job StartBattle() => await base.StartBattle();

    protected override async Job ShowGamePanel()
    {
        (await PanelManager.CreateAsync<GamePanel>(Key.GamePanel)).SetUp();
    }
}

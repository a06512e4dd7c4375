namespace Game.ScrewColor;

/// <summary>The screw-colour mode's levels: the shared flow, with the mode's own display and its colour counters.</summary>
public sealed class ScrewColorGameController : ChallengeGameController
{
    public override Job StartBattle() => base.StartBattle();

    protected override Job ShowGamePanel() => OpenGamePanel(Key.ScrewColor_GamePanel);
}

namespace Game;

/// <summary>Has no effect on the level, so no display offers it.</summary>
public sealed class HintBooster(GameController gameController) : Booster(gameController)
{
    public override Job Trigger() => Job.Completed;
}

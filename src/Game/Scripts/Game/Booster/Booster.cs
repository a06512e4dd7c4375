namespace Game;

/// <summary>One use of a player aid. Whoever makes it has settled the payment.</summary>
public abstract class Booster(GameController gameController)
{
    protected readonly GameController gameController = gameController;

    /// <summary>The token that one use cost, when the player paid for it; a booster that waits for its target gives it back unused.</summary>
    public EResource? PaidWith { get; set; }

    /// <summary>A new booster, or null for a type that is only a row of prices.</summary>
    public static Booster? GetBooster(GameController gameController, EBooster type) => type switch
    {
        EBooster.Hint => new HintBooster(gameController),
        EBooster.Undo => new UndoBooster(gameController),
        EBooster.Unscrew => new UnscrewBooster(gameController),
        EBooster.AddTime => new BonusTimeBooster(gameController),
        EBooster.UnlockHole => new HoleUnlockBooster(gameController),
        EBooster.Replay => new ReplayBooster(gameController),
        EBooster.Hammer => new HammerBooster(gameController),
        EBooster.Skip => new SkipBooster(gameController),
        EBooster.ReplayLevel => new ReplayLevelBooster(gameController),
        EBooster.SkipLevel => new SkipLevelBooster(gameController),
        EBooster.Drill => new DrillBooster(gameController),
        _ => null,
    };

    public abstract Job Trigger();
}

namespace Game;

/// <summary>The player aids. A member's number is the BoosterID of its row in the Booster table.</summary>
public enum EBooster
{
    Hint,
    Undo,
    Unscrew,
    AddTime,
    UnlockHole,
    Replay,
    Hammer,
    Skip,
    ReplayLevel,
    SkipLevel,
    AdventureReplay,
    Drill,
}

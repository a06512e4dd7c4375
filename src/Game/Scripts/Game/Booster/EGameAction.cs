namespace Game;

/// <summary>What a player can ask of the level being played. The <see cref="ActionReceiver"/> carries it out.</summary>
public enum EGameAction
{
    /// <summary>The round again, not the level.</summary>
    Replay,
    GetMoreTime,
    Drill,
    Undo,
    Unscrew,
    ShowHint,

    /// <summary>Sent with the <see cref="HoleSpot"/>.</summary>
    UnlockHole,
    Hammer,
    Skip,
    SkipLevel,
    ReplayAdventure,
    ReplayLevel,
}

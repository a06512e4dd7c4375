namespace Game;

/// <summary>What the player is doing, as announced on the bus.</summary>
public enum EGameState
{
    OutOfGame,
    InGame,
    Paused,
}

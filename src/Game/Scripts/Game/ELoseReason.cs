namespace Game;

/// <summary>How a play ended without a win.</summary>
public enum ELoseReason
{
    None = 0,
    TimeOut = 1,
    Bomb = 2,
    NoMove = 3,
    Replay = 4,
    BackHome = 5,
    LeaveGame = 6,
}

namespace Game;

/// <summary>The ways to play. The name keys a mode's settings and progress, the value its level table.</summary>
public enum EGameMode
{
    Normal = 0,
    DailyChallenge = 1,
    ScrewJam = 2,
    OneLine = 3,
    TrickyRope = 4,
    ScrewColor = 5,
    Adventure = 6,
    HighIQ = 7,
    Christmas = 8,
    OneShot = 9,
}

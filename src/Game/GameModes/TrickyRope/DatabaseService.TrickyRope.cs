namespace Service;

// The TrickyRope mode's levels, by the name the game has long known their table by.
public sealed partial class DatabaseService
{
    public LevelTable TrickyRopeLevelTable => GetLevelData(EGameMode.TrickyRope);
}

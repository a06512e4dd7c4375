namespace Service;

// The OneLine mode's levels, by the name the game has long known their table by.
public sealed partial class DatabaseService
{
    public LevelTable OneLineLevelTable => GetLevelData(EGameMode.OneLine);
}

namespace Service;

// The Adventure mode's levels, by the name the game has long known their table by.
public sealed partial class DatabaseService
{
    public LevelTable AdventureLevelTable => GetLevelData(EGameMode.Adventure);
}

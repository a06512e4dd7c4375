namespace Service;

// The OneShot mode's levels, by the name the game has long known their table by.
public sealed partial class DatabaseService
{
    public LevelTable OneShotLevelTable => GetLevelData(EGameMode.OneShot);
}

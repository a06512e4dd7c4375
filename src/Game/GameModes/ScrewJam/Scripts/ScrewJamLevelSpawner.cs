using Game.Level;

namespace Game;

/// <summary>Builds the screw-jam maps from their level assets.</summary>
public class ScrewJamLevelSpawner : LevelSpawner
{
    public const string MapAddress = "Level/{0}.asset";

    private const float SecondsBeforeLoad = 0.5f;

    /// <param name="fallBackID">Not used: a screw-jam level has no other board to fall back to.</param>
    public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
    {
        await Wait.Seconds(SecondsBeforeLoad, WhileRunning);
        var asset = await Assets.LoadAsync<ScrewJamLevelMapSO>(string.Format(MapAddress, id));
        var map = await asset.Instantiate(position);
        Enqueue(map);
        return map;
    }
}

using Game.Level;

namespace Game;

/// <summary>Builds the Christmas levels' maps. A Christmas level has no fallback: a map that can't be loaded fails the level.</summary>
public sealed class ChristmasLevelSpawner : LevelSpawner
{
    public const string MapAddress = "Level/{0}.asset";

    public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
    {
        var asset = await Assets.LoadAsync<LevelMapSO>(string.Format(MapAddress, id));
        var map = await asset.Instantiate(position, ChristmasLevelMap.BaseAddress);
        Enqueue(map);
        return map;
    }
}

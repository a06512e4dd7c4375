using Game.Level;

namespace Game;

/// <summary>Builds the area of an adventure level from its asset. There is no fallback map: an area that can't load isn't played.</summary>
public sealed class AdventureLevelSpawner : LevelSpawner
{
    private const float SecondsBeforeBuild = 0.5f;

    public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
    {
        await Wait.Seconds(SecondsBeforeBuild, WhileRunning);
        var asset = await Assets.LoadAsync<AdventureLevelMapSO>(VelloxLevelSpawner.KeyOf(id));
        var map = await asset.Instantiate(position);
        Enqueue(map);
        return map;
    }
}

using Game.Level;

namespace Game.OneLine;

/// <summary>Builds one-line boards from their saved level objects. There is no fallback: a board that can't be loaded fails.</summary>
public sealed class OneLineLevelSpawner : LevelSpawner
{
    public const string MapAddress = "Level/{0}.prefab";

    private const float SecondsBeforeLoad = 0.5f;

    public static string KeyOf(string id) => string.Format(MapAddress, id);

    public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
    {
        await Wait.Seconds(SecondsBeforeLoad);
        var map = (await Assets.InstantiateAsync(KeyOf(id))).Get<LevelMap>();
        Enqueue(map);
        return map;
    }
}

using Game.Level;

namespace Game.ScrewColor;

/// <summary>Builds a screw-colour round from its saved board, "Level/{id}.prefab".</summary>
public class ScrewColorLevelSpawner : LevelSpawner
{
    private const float SecondsBeforeLoad = 0.5f;

    public static string KeyOf(string id) => $"Level/{id}.prefab";

    /// <summary>There is no fallback: a board that can't be loaded fails the round.</summary>
    public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
    {
        await Wait.Seconds(SecondsBeforeLoad, WhileRunning);
        var board = await Assets.InstantiateAsync(KeyOf(id));
        var map = board.Get<LevelMap>();
        map.Node.Position = position;
        Enqueue(map);
        return map;
    }
}

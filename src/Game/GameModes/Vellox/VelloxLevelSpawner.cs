/*
 * Turns a level id into a map: loads its asset, or the fallback's if that fails, instantiates it
 * and enqueues the result.
 */
using Game.Level;

namespace Game;

/// <summary>Builds the screw puzzle's maps from level assets.</summary>
public class VelloxLevelSpawner : LevelSpawner
{
    public static string KeyOf(string id) => $"Level/{id}.asset";

    public override async Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position)
    {
        var asset = await Load(id, fallBackID);
        // Only loading has a fallback: a failure here goes to the caller, and nothing is enqueued.
        var map = await asset.Instantiate(position);
        Enqueue(map);
        return map;
    }

    private static async Job<LevelMapSO> Load(string id, string fallBackID)
    {
        try
        {
            return await Assets.LoadAsync<LevelMapSO>(KeyOf(id));
        }
        catch (Exception failure)
        {
            Log.Error($"[Game] levels/{id}.json can't be loaded, so \"{fallBackID}\" is tried instead. {failure.Message}");
            // A second failure isn't caught, so it ends SetUp as well.
            return await Assets.LoadAsync<LevelMapSO>(KeyOf(fallBackID));
        }
    }
}

using Game.Level;

namespace Game;

/// <summary>Keeps the maps of the level being played: the current round's first, the later ones built and waiting behind it.</summary>
public class LevelSpawner : Component
{
    public readonly Queue<LevelMap> Queue = [];

    public LevelMap? CurrentLevelMap => Queue.TryPeek(out var map) ? map : null;

    /// <summary>Builds a map and queues it. The fallback is for a map whose asset can't be loaded.</summary>
    public virtual Job<LevelMap?> SetUp(string id, string fallBackID, Vector2 position) => Job.FromResult<LevelMap?>(null);

    public virtual void Destroy(LevelMap? levelMap)
    {
        if (levelMap.IsAlive())
        {
            levelMap.Clear();
            levelMap.Node.Active = false;
            levelMap.Node.Destroy();
        }
    }

    public void Enqueue(LevelMap levelMap) => Queue.Enqueue(levelMap);

    public void DestroyCurrent()
    {
        if (Queue.TryDequeue(out var map))
        {
            map.Clear();
            map.Node.Destroy();
        }
    }

    public void DestroyAll()
    {
        while (Queue.Count > 0)
        {
            DestroyCurrent();
        }
    }
}

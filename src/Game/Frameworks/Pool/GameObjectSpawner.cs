namespace Game.Pool;

/// <summary>The scene's pool of pieces, tokens and effects. Deactivating an object gives it back.</summary>
public sealed class GameObjectSpawner : SpawnerBase<PoolObject>
{
    private static readonly PerHost<GameObjectSpawner?> instance = new();

    private readonly Dictionary<EPool, Dictionary<string, ObjectCollection>> pools =
        Enum.GetValues<EPool>().ToDictionary(type => type, _ => new Dictionary<string, ObjectCollection>());

    /// <summary>The spawner of the newest scene.</summary>
    public static GameObjectSpawner Instance => instance.Value ?? throw new InvalidOperationException("The scene has no spawner.");

    public override async Job<PoolObject> GetAsync(string id, EPool poolType = EPool.Temporary)
    {
        ObjectCollection collection;
        do
        {
            // The pools may be emptied during the load; an object of the dropped collection would never be cleaned up.
            collection = Find(id) ?? (pools[poolType][id] = new ObjectCollection(id));
            await collection.Load();
            WhileAlive.ThrowIfCancellationRequested();
        }
        while (collection != Find(id));

        return collection.Get(Node);
    }

    public override void Get(string id, Action<PoolObject> onLoaded, EPool poolType = EPool.Temporary) =>
        GetAsync(id, poolType).Then(onLoaded).Forget();

    public override void ClearAll()
    {
        foreach (var poolType in pools.Keys)
        {
            ClearPool(poolType);
        }
    }

    public override void ClearPool(EPool poolType, bool useEffect = false)
    {
        // Clearing runs disable hooks and shows effects, either of which may ask for a new key.
        foreach (var collection in pools[poolType].Values.ToArray())
        {
            collection.ClearAll(useEffect);
        }
    }

    public override void Destroy(bool everything)
    {
        foreach (var (_, collections) in pools.Where(pool => everything || pool.Key != EPool.Pernament))
        {
            ObjectCollection[] doomed = [.. collections.Values];
            collections.Clear();
            Array.ForEach(doomed, collection => collection.DestroyAll());
        }
    }

    protected override void OnCreate() => instance.Value = this;

    protected override void OnDestroy() => Destroy(everything: true);

    private ObjectCollection? Find(string id)
    {
        foreach (var collections in pools.Values)
        {
            if (collections.TryGetValue(id, out var collection))
            {
                return collection;
            }
        }

        return null;
    }
}

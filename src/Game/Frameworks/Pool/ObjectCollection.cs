using Game.Effect;

namespace Game.Pool;

/// <summary>The pooled objects of one catalogue key. The one that has been free longest is handed out first.</summary>
public sealed class ObjectCollection(string key)
{
    public const string DisableEffect = "DisableEffect";

    private readonly List<PoolObject> pool = [];
    private readonly List<PoolObject> inUsePool = [];
    private Job<Template> loadRequest = Assets.LoadAsync<Template>(key);

    /// <summary>The one load that all requests share. If it fails they all fail, and the next request tries again.</summary>
    public Job Load() => loadRequest.IsFaulted ? loadRequest = Assets.LoadAsync<Template>(key) : loadRequest;

    /// <summary>Hands out an object as it was left. <see cref="Load"/> must have succeeded.</summary>
    public PoolObject Get(Node parent)
    {
        pool.RemoveAll(static free => free.Node.IsDoomed);
        var obj = pool is [var oldest, ..] ? oldest : Make(parent);
        Enable(obj);
        return obj;
    }

    public void Add(PoolObject obj)
    {
        pool.Add(obj);
        obj.onReleased = Remove;
        obj.onReEnabled = Enable;
    }

    /// <summary>Counts a free object as in use.</summary>
    public void Enable(PoolObject obj)
    {
        if (pool.Remove(obj))
        {
            inUsePool.Add(obj);
        }
    }

    /// <summary>Counts an object that was in use as free.</summary>
    public void Remove(PoolObject obj)
    {
        if (inUsePool.Remove(obj))
        {
            pool.Add(obj);
        }
    }

    public void ClearAll(bool useEffect = false)
    {
        inUsePool.RemoveAll(static obj => obj.IsDestroyed);
        foreach (var obj in inUsePool.ToArray())
        {
            var position = obj.Node.Position;
            obj.Node.Active = false;

            // An object that was handed out but never shown has no disable hook to bring it back.
            Remove(obj);
            if (useEffect)
            {
                NormalEffect.Play(DisableEffect, position);
            }
        }
    }

    public void DestroyAll()
    {
        ClearAll();
        foreach (var obj in pool.Concat(inUsePool))
        {
            obj.Node.Destroy();
        }
    }

    private PoolObject Make(Node parent)
    {
        var template = loadRequest.Result;
        var node = template.Build().Node.Named($"{template.Name}_{pool.Count + inUsePool.Count}");
        var obj = node.Add(new PoolObject());
        Add(obj);
        node.SetParent(parent, keepWorldPlacement: true);
        return obj;
    }
}

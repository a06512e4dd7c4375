namespace Game.Pooling;

/// <summary>Fills a screen with repeated items, in the order of asking. Deactivating an item gives it back.</summary>
public sealed class PoolHandler(params Func<IHasNode>[] templates) : Component
{
    private const int Capacity = 100;

    public Func<IHasNode>[] templates = templates;

    /// <summary>The parent of the items; left empty, the handler's own node.</summary>
    public Node? holder;

    /// <summary>When set, <see cref="Clear"/> does nothing.</summary>
    public bool overwritePool;

    private readonly List<PoolComponent> pool = new(Capacity);
    private readonly List<PoolComponent> busyPool = new(Capacity);
    private int index;

    /// <summary>
    /// An item for the caller to activate and set up, or null when there is no such template. A free item is reused whichever
    /// template made it, so a list of mixed items is cleared before it is filled.
    /// </summary>
    public PoolComponent? Get(int template = 0)
    {
        if (template >= templates.Length)
        {
            return null;
        }

        var item = TakeFree() ?? Make(templates[template]);
        busyPool.Add(item);
        item.Node.MoveToLast();
        return item;
    }

    /// <summary>Gets an item, activates it and returns its component: <c>pool.Show&lt;RewardSlot&gt;().SetUp(reward)</c>.</summary>
    public T Show<T>(int template = 0) where T : class
    {
        var item = Get(template) ?? throw new ArgumentOutOfRangeException(nameof(template), $"'{Node.Path}' has no such template.");
        item.Node.Active = true;
        return item.Node.Get<T>();
    }

    public void Release(PoolComponent poolComponent)
    {
        if (busyPool.Remove(poolComponent))
        {
            pool.Add(poolComponent);
        }
    }

    /// <summary>Destroys every item. They vanish at once, so a refill in the same frame is laid out without them.</summary>
    public void Clear()
    {
        if (overwritePool)
        {
            return;
        }

        PoolComponent[] items = [.. busyPool, .. pool];
        busyPool.Clear();
        pool.Clear();
        index = 0;
        foreach (var item in items)
        {
            item.Node.Active = false;
            item.Node.Destroy();
        }
    }

    private PoolComponent? TakeFree()
    {
        pool.RemoveAll(item => item.Node.IsDoomed);
        if (pool is not [.., var last])
        {
            return null;
        }

        pool.RemoveAt(pool.Count - 1);
        return last;
    }

    private PoolComponent Make(Func<IHasNode> template)
    {
        var node = template().Node.Inactive();
        node.Name += index++;
        node.SetParent(holder ??= Node);
        return node.Add(new PoolComponent { poolHandler = this });
    }
}

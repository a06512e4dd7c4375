namespace Game.Pool;

public enum EPool
{
    Pernament = 0,
    Temporary = 1,
    Projectile = 2,
}

/// <summary>A pool of things that are asked for by catalogue key.</summary>
public abstract class SpawnerBase<T> : Component
{
    /// <summary>A free or new thing, for the caller to activate. A key that can't be loaded fails the job.</summary>
    public abstract Job<T> GetAsync(string id, EPool poolType = EPool.Temporary);

    public abstract void Get(string id, Action<T> onLoaded, EPool poolType = EPool.Temporary);

    /// <summary>Takes back everything that is in use.</summary>
    public abstract void ClearAll();

    /// <summary>Destroys what was made and forgets its keys; that of the permanent pool only when told to.</summary>
    public abstract void Destroy(bool everything);

    public abstract void ClearPool(EPool poolType, bool useEffect = false);
}

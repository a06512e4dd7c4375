namespace Game.Pool;

/// <summary>Marks an object of the keyed pool and tells its collection when it is shown and hidden.</summary>
public class PoolObject : Component
{
    public Action<PoolObject>? onReleased;
    public Action<PoolObject>? onReEnabled;

    protected override void OnDisable() => onReleased?.Invoke(this);

    protected override void OnEnable() => onReEnabled?.Invoke(this);
}

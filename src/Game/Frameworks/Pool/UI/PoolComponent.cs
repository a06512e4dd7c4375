namespace Game.Pooling;

/// <summary>Marks an item of a <see cref="Pooling.PoolHandler"/> and gives it back when it is deactivated.</summary>
public sealed class PoolComponent : Component
{
    public PoolHandler? poolHandler;

    public PoolHandler? PoolHandler => poolHandler ??= Node.FindAbove<PoolHandler>();

    protected override void OnDisable() => PoolHandler?.Release(this);

    protected override void OnDestroy() => PoolHandler?.Release(this);
}

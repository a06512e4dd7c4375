namespace Game.Level;

/// <summary>Lies on the board under the blocks, and is collected within a second of the last of them moving off it.</summary>
public abstract class HiddenObject : SpecialObject
{
    public const string Block_Layer = PhysicsLayer.Block;

    public bool isCollected;

    /// <summary>The radius of its own collider. Only the inner half has to come free.</summary>
    public float objectRadius = 1;

    private Routine? check;

    public override PropertyData? Properties() => null;

    public override void ApplyProperties(PropertyData properties)
    {
    }

    public bool IsBlocked() => Physics.OverlapCircle(Node.Position, objectRadius * 0.5f, Block_Layer) is not [];

    protected virtual bool CanCollect() => !isCollected && !IsBlocked();

    protected abstract void Collect();

    protected override void OnEnable()
    {
        base.OnEnable();
        objectRadius = Node.Get<Collider>().Geometry.Extent;
        this.Listen(EventKey.OnGameStart, () => check ??= CallEvery(1, Check));
    }

    protected override void OnDisable()
    {
        check?.Stop();
        check = null;
    }

    private void Check()
    {
        if (CanCollect())
        {
            isCollected = true;
            Collect();
            Node.Active = false;
        }
    }
}

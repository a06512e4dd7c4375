namespace Game;

/// <summary>One plate. Held by two bolts it stays, by one it swings, by none it falls.</summary>
public class Block : Component
{
    public required RigidBody rb;
    public required Collider collider;

    /// <summary>The parent of the block's holes.</summary>
    public required Node hole;

    public readonly List<Hole> holes = [];

    private const float Mass = 5;
    private const float LayersPerUnitOfDepth = 150;

    private static readonly PerHost<Action<Block>?> selected = new();

    public static ref Action<Block>? onSelected => ref selected.Value;

    /// <summary>The layer. Only blocks of one layer collide.</summary>
    public int Order => Node.Get<SortingGroup>().Order;

    /// <summary>The blocks that a bolt at this point would touch.</summary>
    public static IEnumerable<Block> Near(Vector2 point) =>
        Owning(Physics.OverlapCircle(point, Vellox.Config.BOLT_SIZE, PhysicsLayer.Block));

    public static IEnumerable<Block> Owning(IEnumerable<Collider> colliders) =>
        colliders.Select(collider => collider.Node.FindAbove<Block>()).OfType<Block>();

    public void Init()
    {
        (rb.IsKinematic, rb.Mass) = (true, Mass);
        RemoveBoltHinges();
        Node.LocalZ = -Order / LayersPerUnitOfDepth;
        ColorHandler.Paint(Node, Order);
    }

    public void ActivePhysics() => rb.IsKinematic = false;

    /// <summary>Pins the block to the world at a world point.</summary>
    public Hinge AddHole(Vector2 position) => Node.Add(new Hinge { Anchor = Node.ToLocal(position), ConnectedAnchor = position });

    public void Clear()
    {
        foreach (var cut in holes.Where(cut => cut.IsAlive()))
        {
            cut.Node.Active = false;
            cut.Node.Destroy();
        }

        holes.Clear();
    }

    public void Select() => onSelected?.Invoke(this);

    protected override void OnEnable() => rb.IsKinematic = true;

    // A hinge to another body is a rope's, which was tied on when the map was built and must stay.
    private void RemoveBoltHinges()
    {
        foreach (var hinge in Node.Components.OfType<Hinge>().Where(hinge => hinge.ConnectedBody is null).ToList())
        {
            Node.Remove(hinge);
        }
    }
}

using nkast.Aether.Physics2D.Dynamics;

namespace Engine;

public enum ColliderKind
{
    /// <summary>Blocks other solids.</summary>
    Solid,

    /// <summary>Blocks nothing, and reports the solids of moving bodies that enter it.</summary>
    Trigger,

    /// <summary>Only queries and presses find it. It adds neither mass nor contacts to a body that it rides on.</summary>
    Area,
}

/// <summary>
/// A figure at its node, scaled with it. It is a fixed part of the nearest <see cref="RigidBody"/> at or above its node;
/// without one it is an obstacle that stands wherever its node is put.
/// </summary>
public sealed class Collider(Geometry geometry, ColliderKind kind = ColliderKind.Solid) : Component
{
    private readonly List<Fixture> fixtures = [];
    private readonly HashSet<Collider> ignored = [];
    private Geometry? scaled;
    private Vector2 scaledBy;
    private RigidBody? carrier;
    private Body? ownBody;
    private Matrix3x2 builtAt;

    /// <summary>On a trigger, after the step in which a collider entered it.</summary>
    public event Action<Collider>? Entered;

    public ColliderKind Kind => kind;

    /// <summary>The name that queries find it by.</summary>
    public string Layer { get; init; } = "";

    public float Friction { get; init; } = 0.2f;

    /// <summary>The share of its speed that a body keeps when it bounces off.</summary>
    public float Bounce { get; init; }

    /// <summary>Where several colliders take presses at one point, the highest gets it, and the nearest among equals.</summary>
    public int PressPriority { get; init; }

    /// <summary>How far outside its edge a press still counts.</summary>
    public float PressReach { get; init; }

    /// <summary>The figure in the node's own coordinates.</summary>
    public Geometry Geometry
    {
        get => geometry;
        set
        {
            (geometry, scaled) = (value, null);
            Dismantle();
        }
    }

    /// <summary>The figure at its size in the world, still around the node's origin and unturned.</summary>
    public Geometry ScaledGeometry
    {
        get
        {
            Vector2 scale = Node.WorldScale;
            if (scaled is null || scale != scaledBy)
            {
                (scaled, scaledBy) = (geometry.Scaled(scale), scale);
            }
            return scaled;
        }
    }

    /// <summary>How far a world point is from the collider's edge; negative inside.</summary>
    public float DistanceTo(Vector2 point) => ScaledGeometry.DistanceTo((point - Node.Position).Rotated(-Node.Rotation));

    public bool Touches(Vector2 centre, float radius = 0) =>
        Vector2.Distance(centre, Node.Position) <= ScaledGeometry.Extent + radius && DistanceTo(centre) <= radius;

    internal bool Ignores(Collider other) => ignored.Contains(other);

    internal void SetIgnored(Collider other, bool ignore)
    {
        if (ignore ? ignored.Add(other) : ignored.Remove(other))
        {
            foreach (Fixture fixture in fixtures)
            {
                // The solver asks about a fixture's pairs again only when its filter changes.
                fixture.CollisionGroup = 1;
                fixture.CollisionGroup = 0;
                PhysicsWorld.WakeTouching(fixture.Body);
            }
        }
    }

    internal void Report(Impact impact)
    {
        if (impact.Other.Kind == ColliderKind.Trigger)
        {
            return;
        }
        if (kind == ColliderKind.Trigger)
        {
            Entered?.Invoke(impact.Other);
        }
        else
        {
            carrier?.Report(impact);
        }
    }

    internal void CatchUp()
    {
        if (ownBody is not null && Node.WorldMatrix != builtAt)
        {
            Dismantle();
        }
        if (fixtures.Count == 0)
        {
            Build();
        }
    }

    /// <summary>Takes the collider out of the solver, until the next step builds it again.</summary>
    internal void Dismantle()
    {
        if (fixtures.Count == 0)
        {
            return;
        }
        Body body = fixtures[0].Body;
        PhysicsWorld.WakeTouching(body);
        fixtures.ForEach(body.Remove);
        fixtures.Clear();
        ownBody?.World.Remove(ownBody);
        carrier?.Drop(this);
        (ownBody, carrier) = (null, null);
    }

    protected override void OnEnable()
    {
        Physics.World.Colliders.Add(this);
        if (kind != ColliderKind.Area)
        {
            Physics.World.Solids.Add(this);
        }
    }

    protected override void OnDisable()
    {
        Dismantle();
        Physics.World.Colliders.Remove(this);
        Physics.World.Solids.Remove(this);
    }

    private void Build()
    {
        RigidBody? above = Node.FindAbove<RigidBody>();
        if (above is { IsRunning: false })
        {
            return;
        }
        (carrier, builtAt) = (above, Node.WorldMatrix);
        Body body = carrier?.Carry(this) ?? (ownBody = Physics.World.Solver.CreateBody(Node.Position.ToAether()));
        Matrix3x2 placement = Matrix3x2.CreateRotation(float.DegreesToRadians(Node.Rotation) - body.Rotation);
        placement.Translation = body.GetLocalPoint(Node.Position.ToAether()).ToVector();
        foreach (var piece in ConvexPieces.Of(ScaledGeometry, placement))
        {
            piece.Density *= kind == ColliderKind.Solid ? 1 : 0;
            var fixture = new Fixture(piece) { Tag = this, Friction = Friction, Restitution = Bounce };
            fixture.IsSensor = kind == ColliderKind.Trigger;
            body.Add(fixture);
            fixtures.Add(fixture);
        }
    }
}

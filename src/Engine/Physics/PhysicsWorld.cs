using nkast.Aether.Physics2D.Dynamics;

namespace Engine;

/// <summary>
/// Keeps the solver in line with the scene. Components only change their own state; each step first brings the solver up to
/// date, so a hinge can be added and removed within a frame and the order of a template's wiring never matters.
/// </summary>
internal sealed class PhysicsWorld : EngineSystem
{
    private readonly ContactReporter contacts;

    // More than the usual eight and three, which let a rope stretch under a plate.
    private SolverIterations iterations = new()
    {
        VelocityIterations = 16,
        PositionIterations = 8,
        TOIVelocityIterations = 8,
        TOIPositionIterations = 20,
        AutoClearForces = true,
    };

    public PhysicsWorld()
    {
        Ground = Solver.CreateBody();
        Input.WorldPicker = new ColliderPicker(Colliders);
        contacts = new ContactReporter(Solver.ContactManager);
        Solver.ContactManager.ContactFilter = static (a, b) => !((Collider)a.Tag).Ignores((Collider)b.Tag);
    }

    public World Solver { get; } = new(new Vector2(0, -Physics.Gravity).ToAether());

    /// <summary>What a hinge without a connected body holds on to.</summary>
    public Body Ground { get; }

    public List<RigidBody> Bodies { get; } = [];
    public List<Collider> Colliders { get; } = [];

    /// <summary>The colliders that the solver knows of: all but the areas.</summary>
    public List<Collider> Solids { get; } = [];

    public List<Coupling> Couplings { get; } = [];

    public bool IsAtRest
    {
        get
        {
            CatchUp();
            return NothingMoves;
        }
    }

    private bool NothingMoves => Bodies.TrueForAll(static body => body.IsResting);

    public static void WakeTouching(Body body)
    {
        for (var edge = body.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Other.BodyType == BodyType.Dynamic)
            {
                edge.Other.Awake = true;
            }
        }
    }

    public void Step(float seconds)
    {
        CatchUp();
        if (!NothingMoves)
        {
            Solver.Step(seconds, ref iterations);
        }
        Bodies.ForEach(static body => body.MoveNode());
        contacts.Deliver();
    }

    protected internal override void FixedStep() => Step(Time.FixedStep);

    private void CatchUp()
    {
        Bodies.ForEach(static body => body.FollowNode());
        Solids.ForEach(static collider => collider.CatchUp());
        Couplings.ForEach(static coupling => coupling.CatchUp());
        Bodies.ForEach(static body => body.Retune());
    }
}

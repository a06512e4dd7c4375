using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine;

/// <summary>Moves its node under gravity, contacts and hinges. Moving the node by hand puts the body there at once.</summary>
public sealed class RigidBody : Component
{
    /// <summary>Degrees a second: enough to fall off a point of balance, too little to see.</summary>
    private const float ToppleSpeed = 15;

    private readonly Body body = new() { BodyType = BodyType.Dynamic };
    private readonly List<Collider> colliders = [];
    private Matrix3x2 placedAt;
    private Vector2 builtScale;
    private (Vector2 Position, float Rotation) previous;
    private (Vector2 Position, float Rotation)? stepped;
    private bool movedInLastStep;
    private bool isTuned;

    /// <summary>After the step in which one of its colliders began to touch another.</summary>
    public event Action<Impact>? Collided;

    /// <summary>A kinematic body keeps its velocity whatever pulls or pushes it.</summary>
    public bool IsKinematic
    {
        get => body.BodyType == BodyType.Kinematic;
        set
        {
            if (value != IsKinematic)
            {
                PhysicsWorld.WakeTouching(body);
                body.BodyType = value ? BodyType.Kinematic : BodyType.Dynamic;
                Disturb();
            }
        }
    }

    public float Mass
    {
        get;
        set
        {
            field = value;
            Disturb();
        }
    } = 1;

    public float LinearDamping { get; init; } = 0.1f;
    public float AngularDamping { get; init; } = 1;

    /// <summary>
    /// Replaces both dampings while the body hangs on the world. Being one figure for both, it lets a swing die down in the
    /// same time whatever the body's size and wherever the hinge is, and leaves a free fall lively.
    /// </summary>
    public float HingedDamping { get; init; } = 3.7f;

    public Vector2 Velocity { get => body.LinearVelocity.ToVector(); set => body.LinearVelocity = value.ToAether(); }

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(body.AngularVelocity);
        set => body.AngularVelocity = float.DegreesToRadians(value);
    }

    public bool IsResting => IsKinematic ? Velocity == Vector2.Zero && body.AngularVelocity == 0 : !body.Awake;

    internal Body Body => body;

    private (Vector2 Position, float Rotation) Pose => (body.Position.ToVector(), float.RadiansToDegrees(body.Rotation));

    public void Stop() => body.ResetDynamics();

    internal void Report(Impact impact) => Collided?.Invoke(impact);

    /// <summary>Something that the body's weight or swing depends on has changed.</summary>
    internal void Disturb()
    {
        isTuned = false;
        body.Awake = true;
    }

    internal Body Carry(Collider collider)
    {
        colliders.Add(collider);
        Disturb();
        return body;
    }

    internal void Drop(Collider collider)
    {
        colliders.Remove(collider);
        Disturb();
    }

    internal void FollowNode()
    {
        if (Node.WorldMatrix != placedAt)
        {
            if (Node.WorldScale != builtScale)
            {
                DismantleColliders();
            }
            Teleport();
        }
        previous = Pose;
    }

    internal void Retune()
    {
        if (isTuned || IsKinematic)
        {
            return;
        }
        isTuned = true;
        Weigh();
        int pivots = CountPivots(out Vector2 pivot);
        (body.LinearDamping, body.AngularDamping) = pivots > 0 ? (HingedDamping, HingedDamping) : (LinearDamping, AngularDamping);
        if (pivots == 1)
        {
            ToppleIfBalancedOn(pivot);
        }
    }

    internal void MoveNode()
    {
        movedInLastStep = Pose != previous;
        if (movedInLastStep)
        {
            (Node.Position, Node.Rotation) = Pose;
            placedAt = Node.WorldMatrix;
            body.Awake &= body.Position.Y > Physics.Floor;
        }
    }

    internal void ShowBetweenSteps(float fraction)
    {
        if (movedInLastStep && Node.WorldMatrix == placedAt)
        {
            stepped = (Node.LocalPosition, Node.LocalRotation);
            Node.Position = Vector2.Lerp(previous.Position, Pose.Position, fraction);
            Node.Rotation = float.Lerp(previous.Rotation, Pose.Rotation, fraction);
        }
    }

    internal void ShowAsStepped()
    {
        if (stepped is { } pose)
        {
            (Node.LocalPosition, Node.LocalRotation) = pose;
            stepped = null;
        }
    }

    protected override void OnEnable()
    {
        Physics.World.Solver.Add(body);
        Physics.World.Bodies.Add(this);
        Teleport();
    }

    protected override void OnDisable()
    {
        while (body.JointList is { } edge)
        {
            ((Coupling)edge.Joint.Tag).Release();
        }
        DismantleColliders();
        Physics.World.Solver.Remove(body);
        Physics.World.Bodies.Remove(this);
    }

    // Leaving the solver ends the body's contacts, so a trigger that it is put back into reports it again.
    private void Teleport()
    {
        PhysicsWorld.WakeTouching(body);
        body.Enabled = false;
        body.SetTransform(Node.Position.ToAether(), float.DegreesToRadians(Node.Rotation));
        body.Enabled = true;
        (placedAt, builtScale, movedInLastStep) = (Node.WorldMatrix, Node.WorldScale, false);
        Disturb();
    }

    private void DismantleColliders()
    {
        while (colliders is [.., var last])
        {
            last.Dismantle();
        }
    }

    // Setting the solver's mass directly would leave its inertia as it was.
    private void Weigh()
    {
        float now = 0;
        foreach (Fixture fixture in body.FixtureList)
        {
            now += fixture.Shape.MassData.Mass;
        }
        if (now <= 0)
        {
            (body.Mass, body.Inertia) = (Mass, Mass / 100);
        }
        else if (MathF.Abs(now / Mass - 1) > 1e-4f)
        {
            foreach (Fixture fixture in body.FixtureList)
            {
                fixture.Shape.Density *= Mass / now;
            }
            body.ResetMassData();
        }
    }

    private int CountPivots(out Vector2 pivot)
    {
        (int count, pivot) = (0, default);
        for (JointEdge? edge = body.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Other == Physics.World.Ground)
            {
                (count, pivot) = (count + 1, edge.Joint.WorldAnchorB.ToVector());
            }
        }
        return count;
    }

    // Exact numbers would stand a plank on its end for ever, or let rounding choose when and where it falls.
    private void ToppleIfBalancedOn(Vector2 pivot)
    {
        Vector2 arm = body.WorldCenter.ToVector() - pivot;
        if (arm.Y > 0.1f && MathF.Abs(arm.X) < arm.Y * 0.01f && MathF.Abs(AngularVelocity) < ToppleSpeed)
        {
            AngularVelocity = -ToppleSpeed;
            Velocity = arm.Rotated(90) * body.AngularVelocity;
        }
    }
}

using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine;

/// <summary>Pins a point of its node's <see cref="RigidBody"/> to the world, or to a body that it then passes through.</summary>
public sealed class Hinge : Component
{
    private RigidBody? body;
    private RevoluteJoint? joint;

    /// <summary>The point that is pinned, in the node's own coordinates.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>Null pins to the world.</summary>
    public RigidBody? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>
    /// Where it is pinned to, in the connected body's coordinates or the world's. Left null, it becomes the place where the
    /// anchor is when the hinge first takes hold.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    // Between two things that can't yield, a hinge could only keep the solver busy.
    private bool CanHold => body is { IsRunning: true }
        && ConnectedBody is null or { IsRunning: true }
        && (!body.IsKinematic || ConnectedBody is { IsKinematic: false });

    internal void CatchUp()
    {
        if (!CanHold)
        {
            Release();
        }
        else if (joint is null)
        {
            TakeHold(body!);
        }
    }

    internal void Release()
    {
        if (joint is not null)
        {
            Physics.World.Solver.Remove(joint);
            joint = null;
            body?.Disturb();
        }
    }

    protected override void OnEnable()
    {
        body = Node.Get<RigidBody>();
        Physics.World.Hinges.Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        Physics.World.Hinges.Remove(this);
    }

    private void TakeHold(RigidBody own)
    {
        Vector2 here = Node.ToWorld(Anchor);
        Vector2 connected = ConnectedAnchor ??= ConnectedBody?.Node.ToLocal(here) ?? here;
        Vector2 there = connected * (ConnectedBody?.Node.WorldScale ?? Vector2.One);
        Body other = ConnectedBody?.Body ?? Physics.World.Ground;
        joint = new RevoluteJoint(own.Body, other, (Anchor * Node.WorldScale).ToAether(), there.ToAether()) { Tag = this };
        Physics.World.Solver.Add(joint);
        own.Disturb();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Release();
    }
}

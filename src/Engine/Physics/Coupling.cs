using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine;

/// <summary>Joins a point of its node's <see cref="RigidBody"/> to a point of the world or of another body.</summary>
public abstract class Coupling : Component
{
    private RigidBody? body;
    private Joint? joint;

    /// <summary>The point that is joined, in the node's own coordinates.</summary>
    public Vector2 Anchor { get; set => Change(ref field, value); }

    /// <summary>Null joins to the world.</summary>
    public RigidBody? ConnectedBody { get; set => Change(ref field, value); }

    /// <summary>
    /// Where it is joined to, in the connected body's coordinates or the world's. Left null, it becomes the place where the
    /// anchor is when the coupling first takes hold.
    /// </summary>
    public Vector2? ConnectedAnchor { get; set => Change(ref field, value); }

    /// <summary>Null while it doesn't hold.</summary>
    private protected Joint? Holding => joint;

    // Between two things that can't yield, a joint could only keep the solver busy.
    private bool CanHold => body is { IsRunning: true }
        && ConnectedBody is null or { IsRunning: true }
        && (!body.IsKinematic || ConnectedBody is { IsKinematic: false });

    internal virtual void CatchUp()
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

    /// <summary>Each point is in its own body's coordinates.</summary>
    private protected abstract Joint CreateJoint(Body own, Body other, Vector2 here, Vector2 there);

    protected override void OnEnable()
    {
        body = Node.Get<RigidBody>();
        Physics.World.Couplings.Add(this);
    }

    protected override void OnDisable()
    {
        Release();
        Physics.World.Couplings.Remove(this);
    }

    private void TakeHold(RigidBody own)
    {
        Vector2 here = Node.ToWorld(Anchor);
        Vector2 connected = ConnectedAnchor ??= ConnectedBody?.Node.ToLocal(here) ?? here;
        Vector2 there = connected * (ConnectedBody?.Node.WorldScale ?? Vector2.One);
        Body other = ConnectedBody?.Body ?? Physics.World.Ground;
        joint = CreateJoint(own.Body, other, Anchor * Node.WorldScale, there);
        joint.Tag = this;
        Physics.World.Solver.Add(joint);
        own.Disturb();
    }

    private void Change<T>(ref T setting, T value)
    {
        setting = value;
        Release();
    }
}

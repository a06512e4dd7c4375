using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine;

/// <summary>Keeps two points from getting further apart than its length. The bodies still collide.</summary>
public sealed class Tether : Coupling
{
    public required float Length { get; init; }

    /// <summary>Slows both bodies while one hangs on the other, so that a swing dies down as it does on a hinge.</summary>
    public float TautDamping { get; init; } = 3;

    internal override void CatchUp()
    {
        base.CatchUp();
        if (Holding is { } joint && Carries(joint))
        {
            Slow(joint.BodyA);
            Slow(joint.BodyB);
        }
    }

    private protected override Joint CreateJoint(Body own, Body other, Vector2 here, Vector2 there) =>
        new RopeJoint(own, other, here.ToAether(), there.ToAether()) { MaxLength = Length, CollideConnected = true };

    private static bool Carries(Joint joint) =>
        joint.GetReactionForce(1 / Time.DefaultFixedStep).Length() > joint.BodyA.Mass * Physics.Gravity / 10;

    private void Slow(Body body)
    {
        if (body is { Awake: true, BodyType: BodyType.Dynamic })
        {
            float kept = 1 / (1 + TautDamping * Time.DefaultFixedStep);
            body.LinearVelocity = (body.LinearVelocity.ToVector() * kept).ToAether();
            body.AngularVelocity *= kept;
        }
    }
}

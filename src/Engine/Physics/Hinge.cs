using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Engine;

/// <summary>Pins a point of its node's <see cref="RigidBody"/> to the world, or to a body that it then passes through.</summary>
public sealed class Hinge : Coupling
{
    private protected override Joint CreateJoint(Body own, Body other, Vector2 here, Vector2 there) =>
        new RevoluteJoint(own, other, here.ToAether(), there.ToAether());
}

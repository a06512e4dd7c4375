namespace Engine;

/// <summary>
/// The host's physics. Queries look at where nodes are now, so they see a move made since the last step even while time is
/// frozen, and they answer in the order in which the colliders were enabled.
/// </summary>
public static class Physics
{
    public const float Gravity = 20;

    /// <summary>Bodies that have fallen this far are left lying instead of being simulated for ever.</summary>
    public const float Floor = -40;

    /// <summary>Nothing moves, and nothing will until something is changed.</summary>
    public static bool IsAtRest => World.IsAtRest;

    internal static PhysicsWorld World => Host.Current.System<PhysicsWorld>();

    /// <summary>The colliders of a layer, of every kind, that touch the circle.</summary>
    public static List<Collider> OverlapCircle(Vector2 centre, float radius, string layer)
    {
        List<Collider> found = [];
        foreach (Collider collider in World.Colliders)
        {
            if (collider.Layer == layer && collider.Touches(centre, radius))
            {
                found.Add(collider);
            }
        }
        return found;
    }

    public static List<Collider> OverlapPoint(Vector2 point, string layer) => OverlapCircle(point, 0, layer);

    /// <summary>Lets two colliders pass through each other, or collide again. It holds while they are disabled too.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        a.SetIgnored(b, ignore);
        b.SetIgnored(a, ignore);
    }

    /// <summary>One fixed step outside the frame loop, for tools that play faster than a host does.</summary>
    public static void Step() => World.Step(Time.DefaultFixedStep);

    /// <summary>Shows moving bodies between their last two steps until disposed. For drawing only: no game code may run.</summary>
    public static Interpolation Interpolate() => new(World);

    public readonly ref struct Interpolation
    {
        private readonly PhysicsWorld world;

        internal Interpolation(PhysicsWorld world)
        {
            this.world = world;
            world.Bodies.ForEach(static body => body.ShowBetweenSteps(Time.StepFraction));
        }

        public void Dispose() => world.Bodies.ForEach(static body => body.ShowAsStepped());
    }
}

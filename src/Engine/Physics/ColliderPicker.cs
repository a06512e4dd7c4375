namespace Engine;

/// <summary>Gives a press in the world to one collider whose node takes presses.</summary>
internal sealed class ColliderPicker(List<Collider> colliders) : IWorldPicker
{
    // A near miss counts as a press on the target's centre, so it can't reach under whatever covers the target.
    public Node? Pick(Vector2 point) => Best(point, withReach: true) switch
    {
        null => null,
        var hit when hit.Touches(point) => hit.Node,
        var near => Best(near.Node.Position, withReach: false) is { } cover && cover.PressPriority > near.PressPriority
            ? cover.Node
            : near.Node,
    };

    private Collider? Best(Vector2 point, bool withReach)
    {
        Collider? best = null;
        foreach (Collider collider in colliders)
        {
            if (collider.Touches(point, withReach ? collider.PressReach : 0) && UIPicker.TakesPresses(collider.Node)
                && (best is null || Outranks(collider, best, point)))
            {
                best = collider;
            }
        }
        return best;
    }

    private static bool Outranks(Collider collider, Collider other, Vector2 point) => collider.PressPriority == other.PressPriority
        ? collider.DistanceTo(point) < other.DistanceTo(point)
        : collider.PressPriority > other.PressPriority;
}

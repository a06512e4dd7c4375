namespace Game;

/// <summary>Carries its node to a target.</summary>
public class MoveHandler : Component
{
    public Action? onArrived;
    public Node? Target;
    public bool active;

    /// <summary>Sets off for <see cref="Target"/>.</summary>
    public virtual void Move()
    {
    }

    public virtual void Move(Vector2 from, IHasNode? target, Action? onArrived)
    {
    }
}

namespace Game;

/// <summary>A flight along a quadratic Bézier curve, whose end follows the target.</summary>
public abstract class ArcMoveHandler : MoveHandler
{
    /// <summary>How much the path bends.</summary>
    public float MiddlePointOffset = 1;

    public float speed = 1;

    /// <summary>The share of the path covered, over time.</summary>
    public Curve moveCurve = new((0, 0), (1, 1));

    private const float UnitsPerSecond = 5;

    private Vector2 startPoint;
    private Vector2 middlePoint;
    private float progressPerSecond;
    private float t;

    public static Vector2 CalculatePoint(float t, Vector2 a, Vector2 b, Vector2 o) =>
        Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, o, t), t);

    /// <summary>Without a target, the mover hides and reports its arrival at once.</summary>
    public void Move(IHasNode? target, Action? onArrived)
    {
        if (!target.IsAlive())
        {
            Node.Active = false;
            onArrived?.Invoke();
            return;
        }

        (Target, this.onArrived, startPoint) = (target.Node, onArrived, Node.Position);
        var distance = Math.Max(Vector2.Distance(startPoint, Target.Position), float.Epsilon);
        middlePoint = (startPoint + Target.Position) / 2 + Bend(distance);
        progressPerSecond = Math.Min(DrawSpeed() * UnitsPerSecond / distance, float.MaxValue);
        (t, active) = (0, true);
    }

    /// <summary>Where the control point lies, from the middle of the straight line.</summary>
    protected abstract Vector2 Bend(float distance);

    protected virtual float DrawSpeed() => speed;

    protected abstract void OnTargetReached();

    protected override void OnUpdate()
    {
        if (!active)
        {
            return;
        }

        if (!Target.IsAlive())
        {
            ReportArrival();
            Node.Active = false;
        }
        else if (t < 1)
        {
            Node.Position = CalculatePoint(moveCurve.Evaluate(moveCurve.Duration * t), startPoint, middlePoint, Target.Position);
            t += Time.Delta * progressPerSecond;
        }
        else
        {
            OnTargetReached();
        }
    }

    // A pooled mover must not take up an abandoned flight when it is next shown.
    protected override void OnDisable() => active = false;

    protected void ReportArrival()
    {
        var arrived = onArrived;
        (onArrived, Target, active) = (null, null, false);
        arrived?.Invoke();
    }
}

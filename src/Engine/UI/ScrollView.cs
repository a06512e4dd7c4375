namespace Engine;

/// <summary>
/// Slides its content, a child larger than itself, by dragging and by the wheel. It runs on real time.
/// Put a <see cref="Clip"/> on the same node.
/// </summary>
public sealed class ScrollView : Component, IPointerTarget
{
    private const float WheelStep = 140;
    private const float Friction = 4;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float RestingSpeed = 8;

    private float velocity;
    private (float Finger, float Offset)? grab;

    public required Node Content { get; init; }
    public Axis Axis { get; init; } = Axis.Vertical;

    /// <summary>How far the content is scrolled from its top or left end.</summary>
    public float Offset
    {
        get => Content.LocalPosition[(int)Axis] * Sign;
        set => Content.LocalPosition = Content.LocalPosition.WithElement((int)Axis, value * Sign);
    }

    /// <summary>The largest <see cref="Offset"/>.</summary>
    public float Range => Math.Max(0, Content.Size[(int)Axis] - Node.Size[(int)Axis]);

    /// <summary>0 at the top or left end, 1 at the other.</summary>
    public float Progress
    {
        get => Range > 0 ? Maths.Clamp01(Offset / Range) : 0;
        set => Offset = value * Range;
    }

    private float Sign => Axis == Axis.Vertical ? 1 : -1;

    public void StopMoving() => velocity = 0;

    /// <summary>The offset that brings a world point of the content as near to the middle of the view as it can come.</summary>
    public float OffsetToCenter(Vector2 point) =>
        Math.Clamp(Offset + (Node.Box.Center - Node.ToLocal(point))[(int)Axis] * Sign, 0, Range);

    internal void Wheel(float notches) => velocity -= notches * WheelStep * Friction;

    internal void BeginDrag(Vector2 point) => grab = (Along(point), Offset);

    internal void DragTo(Vector2 point)
    {
        if (grab is var (finger, start))
        {
            float wanted = start + Along(point) - finger;
            float offset = float.Lerp(Math.Clamp(wanted, 0, Range), wanted, OverdragShare);
            velocity = float.Lerp(velocity, (offset - Offset) / Math.Max(Time.RealDelta, 0.01f), 0.5f);
            Offset = offset;
        }
    }

    internal void EndDrag(Vector2 point)
    {
        DragTo(point);
        grab = null;
    }

    protected override void OnCreate()
    {
        Vector2 size = Content.Size;
        Content.Pivot = Content.AnchorMin = Content.AnchorMax = Axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        Content.Size = size;
        Content.LocalPosition = Vector2.Zero;
    }

    protected internal override void OnUpdate()
    {
        if (grab is not null)
        {
            return;
        }
        float seconds = Math.Min(Time.RealDelta, 0.1f);
        float offset = Offset + velocity * seconds;
        float inside = Math.Clamp(offset, 0, Range);
        velocity = offset != inside || Math.Abs(velocity) < RestingSpeed ? 0 : velocity * MathF.Exp(-Friction * seconds);
        Offset = Math.Abs(offset - inside) < 0.5f ? inside : float.Lerp(inside, offset, MathF.Exp(-SpringRate * seconds));
    }

    protected override void OnDisable() => (grab, velocity) = (null, 0);

    private float Along(Vector2 point) => Node.ToLocal(point)[(int)Axis] * Sign;
}

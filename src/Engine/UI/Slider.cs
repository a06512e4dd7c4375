/*
 * A drag becomes a share of the box's width and then a Value, whose setter clamps it, redraws the
 * fill and handle, and calls Changed only if the stored number differs.
 */
namespace Engine;

/// <summary>A value between two bounds, shown by a fill and a handle along the node's box, and draggable if asked.</summary>
public sealed class Slider : Component, IPointerTarget
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool Interactable { get; set; }
    public Image? Fill { get; init; }
    public Node? Handle { get; init; }
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            float before = field;
            // Math.Clamp throws when its upper bound is below the lower, so a Max under Min counts
            // as Min.
            field = Math.Clamp(value, Min, Math.Max(Min, Max));
            // Redraws even for an equal value, because setting Min or Max doesn't redraw by
            // itself.
            Show();
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public void OnPointerDrag(Vector2 point)
    {
        if (Interactable)
        {
            Value = float.Lerp(Min, Max, Maths.InverseLerp(Node.Box.Min.X, Node.Box.Max.X, Node.ToLocal(point).X));
        }
    }

    public void OnPointerDown(Vector2 point) => OnPointerDrag(point);

    protected override void OnEnable() => Show();

    private void Show()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Fill?.Fill = share;
        Handle?.At(new Vector2(share, 0.5f), 0, 0);
    }
}

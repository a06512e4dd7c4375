/*
 * Turns a list of corner points into one rounded polygon and gives it to the glass, the cracks and
 * the press collider alike, so that the ice takes presses just where it is drawn. Setting Outline
 * does this and also moves the badge. Bounds and Centre read the collider's geometry, so they
 * describe the ice only after an outline has been set.
 */
using Game.Level;

namespace Content;

/// <summary>Draws an outline as a slab of clear ice with rounded corners, and keeps presses from what lies beneath it.</summary>
internal sealed class IceSheet : Component, IIceShape
{
    private const float Rounding = 0.13f;
    private const int CornerSteps = 4;

    private static readonly Vector2 Tile = new(1.1f);

    private readonly Shape glass = new()
    {
        Fill = Brush.Vertical(Color.Hex(0xb5eeff).WithAlpha(0.8f), Color.Hex(0x4dbcff).WithAlpha(0.76f)),
        Stroke = Color.Hex(0x1f74c4),
        StrokeWidth = 0.03f,
    };

    private readonly Shape cracks = new() { Inset = 0.03f, Stroke = Color.White.WithAlpha(0.85f), StrokeWidth = 0.025f };

    public IceSheet(Node badge)
    {
        Badge = badge;
        this.With(Cover).Holding(glass, cracks, badge);
    }

    // The reach makes up for the rounded corners and for the reach of the bolts beneath.
    public Collider Cover { get; } = new(Geometry.Circle(Rounding), ColliderKind.Area) { PressPriority = PressPriority.Cover, PressReach = 0.015f };

    public Rect Bounds => new(Cover.Geometry.Min, Cover.Geometry.Max);

    public Vector2 Centre => Node.ToWorld(Bounds.Center);

    public IReadOnlyList<Vector2> Outline
    {
        set
        {
            glass.Geometry = cracks.Geometry = Cover.Geometry = Geometry.Polygon(0, [.. value.SelectMany((_, i) => RoundedCorner(value, i))]);
            // The largest X + Y picks the upper right corner. For a square from (-1, -1) to (1, 1)
            // that is (1, 1), and the badge goes to (0.97, 0.97).
            Badge.LocalPosition = value.MaxBy(corner => corner.X + corner.Y) - new Vector2(0.03f);
        }
    }

    public Sprite Texture
    {
        set => cracks.Fill = Brush.Texture(value, Tile);
    }

    private Node Badge { get; }

    private static IEnumerable<Vector2> RoundedCorner(IReadOnlyList<Vector2> outline, int index)
    {
        var corner = outline[index];
        // The neighbours wrap round the ends of the list; adding Count before subtracting 1 keeps
        // the index from going negative at corner 0.
        var (start, end) = (Towards(outline[(index + outline.Count - 1) % outline.Count]), Towards(outline[(index + 1) % outline.Count]));
        // A quadratic curve from start to end that bends towards the corner without reaching it.
        // Four steps give five points, so a square becomes a polygon of 20.
        return Enumerable.Range(0, CornerSteps + 1)
            .Select(step => (float)step / CornerSteps)
            .Select(t => Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));

        // Rounding begins 0.13 from the corner, but at most 45% along the edge, so that the curves
        // of a short edge don't cross. An edge of 0.2 is cut by 0.09 at each end, which leaves
        // 0.02 straight.
        Vector2 Towards(Vector2 next) => Maths.MoveTowards(corner, Vector2.Lerp(corner, next, 0.45f), Rounding);
    }
}

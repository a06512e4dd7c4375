namespace Engine;

/// <summary>A line with round ends through points in its node's coordinates, which may move in every frame.</summary>
public sealed class Line : Graphic
{
    public List<Vector2> Points { get; set; } = [];
    public float Width { get; set; } = 1;

    internal override void Draw(Painter painter)
    {
        for (int i = 1; i < Points.Count; i++)
        {
            painter.Segment(Points[i - 1], Points[i], Width, Color);
        }
    }
}

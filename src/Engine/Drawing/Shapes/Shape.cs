namespace Engine;

/// <summary>A vector shape: its node's box, rounded or as an ellipse, or any <see cref="Engine.Geometry"/>.</summary>
public sealed class Shape : Graphic
{
    /// <summary>When set, this is drawn, in the node's coordinates, and the box plays no part.</summary>
    public Geometry? Geometry { get; set; }

    /// <summary>Taken out of the figure, and outlined like any edge. For holes that come and go see <see cref="CutOut"/>.</summary>
    public Geometry? Without { get; set; }

    public bool IsEllipse { get; set; }

    /// <summary>Half the box's shorter side, or anything more, makes a pill.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Moves the edge inwards, or outwards when negative.</summary>
    public float Inset { get; set; }

    public Brush? Fill { get; set; } = Color.White;

    /// <summary>The outline, which is centred on the edge.</summary>
    public Brush Stroke { get; set; } = Color.Black;

    public float StrokeWidth { get; set; }
    public Shadow Shadow { get; set; }

    internal override void Draw(Painter painter)
    {
        Rect box = Geometry is null ? Node.Box : new Rect(Geometry.Min, Geometry.Max);
        if (box is { Width: > 0, Height: > 0 })
        {
            var figure = new Figure(box, CornerRadius, IsEllipse, Geometry, Without, Inset);
            painter.Stamp(new ShapeStamp(figure, Fill, Stroke, StrokeWidth, Shadow), Color);
        }
    }
}

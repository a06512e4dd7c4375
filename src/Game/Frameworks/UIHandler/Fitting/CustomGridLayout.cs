/*
 * Lays out children in equal cells, line by line. Each pass sanitises the settings, re-anchors the
 * node if the direction changed, derives the cell from the fixed side, grows the other side to
 * hold the lines, and then places the children from the top left corner.
 */
namespace UI;

public enum BasicDirection { Vertical, Horizontal }

/// <summary>A grid whose cells share the node's width (or height) at a fixed aspect ratio. The other side grows to fit.</summary>
public sealed class CustomGridLayout : LayoutGroup
{
    public int CellsPerLine = 3;
    public int Spacing;
    public float CellAspectRatio = 1;

    /// <summary>Vertical fills rows and grows downward; horizontal fills columns and grows to the right.</summary>
    public BasicDirection direction;

    /// <summary>
    /// Starts as Vertical, so a grid that is vertical from the outset keeps its own anchors.
    /// </summary>
    private BasicDirection old_direction;
    private int fixedCellsPerLine;
    private int fixedSpacing;
    private float fixedCellAspectRatio;

    private bool IsVertical => direction == BasicDirection.Vertical;

    public void ReplaceCells() => Arrange();

    public void FixUserInput()
    {
        // At least one cell per line, because Arrange and MeasureCell divide by this.
        fixedCellsPerLine = Math.Max(CellsPerLine, 1);
        fixedSpacing = Math.Max(Spacing, 0);
        fixedCellAspectRatio = Math.Clamp(CellAspectRatio, 0.1f, float.MaxValue);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        FixUserInput();
        FollowDirection();
        Vector2 cellSize = MeasureCell();
        Vector2 pitch = cellSize + new Vector2(fixedSpacing);
        // Rounds up: 7 children at 3 per line give (7 + 2) / 3 = 3 lines.
        int linesCount = (children.Count + fixedCellsPerLine - 1) / fixedCellsPerLine;
        GrowTo(pitch * linesCount - new Vector2(fixedSpacing) + Padding.Total);

        // Read after GrowTo, since the box depends on the node's size.
        var firstCorner = new Vector2(Node.Box.Min.X + Padding.Left, Node.Box.Max.Y - Padding.Top - cellSize.Y);
        for (int i = 0; i < children.Count; i++)
        {
            (int line, int place) = Math.DivRem(i, fixedCellsPerLine);
            // Only an unfilled last line has gaps: with 7 children at 3 per line it lacks 2, so an
            // alignment of 0.5 shifts its single child by one cell, to the middle.
            int missing = Math.Max(0, (line + 1) * fixedCellsPerLine - children.Count);
            float along = place + missing * (IsVertical ? Alignment.X : 1 - Alignment.Y);
            children[i].Size = cellSize;
            Place(children[i], firstCorner + pitch * (IsVertical ? new Vector2(along, -line) : new Vector2(line, -along)));
        }
    }

    /// <summary>A change of direction stretches the node along its parent's top or left edge.</summary>
    private void FollowDirection()
    {
        if (direction != old_direction)
        {
            old_direction = direction;
            (Node.AnchorMin, Node.AnchorMax) = IsVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
            Node.SizeOffset = Node.LocalPosition = Vector2.Zero;
        }
    }

    private Vector2 MeasureCell()
    {
        // A width of 320 without padding, with 3 cells and a spacing of 10, gives (320 - 20) / 3 =
        // 100; an aspect ratio of 2 then makes the height 50.
        Vector2 share = (Node.Size - Padding.Total - new Vector2(fixedSpacing * (fixedCellsPerLine - 1))) / fixedCellsPerLine;
        return IsVertical ? share with { Y = share.X / fixedCellAspectRatio } : share with { X = share.Y * fixedCellAspectRatio };
    }

    private void GrowTo(Vector2 wanted) =>
        Node.SizeOffset = IsVertical ? Node.SizeOffset with { Y = wanted.Y } : Node.SizeOffset with { X = wanted.X };
}

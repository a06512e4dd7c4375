namespace UI;

/// <summary>
/// A grid of cells as large as its first child, with every row centred. It sets the children's offsets from their anchors,
/// which belong at <see cref="Anchor.Bottom"/>.
/// </summary>
public sealed class GridLayoutAdvanced : LayoutGroup
{
    public int CellsPerLine = 3;
    public Vector2 Spacing;
    public Vector2 Offset;

    /// <summary>Lifts the rows by half their number.</summary>
    public bool Center;

    public bool sizeFitter = true;

    public void ReplaceCells() => Arrange();

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        if (children.Count == 0)
        {
            return;
        }
        int perLine = Math.Max(CellsPerLine, 1);
        int linesCount = (children.Count + perLine - 1) / perLine;
        Vector2 cellSize = children[0].SizeOffset;
        Vector2 pitch = cellSize + Spacing;
        if (sizeFitter)
        {
            Node.SizeOffset = pitch * new Vector2(perLine, linesCount) - Spacing + Padding.Total;
        }

        float top = pitch.Y / 2 + Node.SizeOffset.Y - cellSize.Y + (Center ? linesCount / 2 * pitch.Y : 0);
        for (int i = 0; i < children.Count; i++)
        {
            (int row, int place) = Math.DivRem(i, perLine);
            int inRow = Math.Min(perLine, children.Count - row * perLine);
            children[i].LocalPosition = Offset + new Vector2(pitch.X * (place - (inRow - 1) / 2f), top - pitch.Y * row);
        }
    }
}

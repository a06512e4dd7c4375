/*
 * Measures the largest child, sizes the node through Enclose, then centres each child in its cell,
 * row by row from the top.
 */
namespace Engine;

/// <summary>Rows of equal cells, each as large as the largest child. A short last row follows the alignment.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    public Vector2 Spacing { get; set; }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        Vector2 cell = Vector2.Zero;
        for (int i = 0; i < children.Count; i++)
        {
            cell = Vector2.Max(cell, children[i].Size);
        }
        Vector2 pitch = cell + Spacing;
        int rows = (children.Count + columns - 1) / columns;
        // The last cell has no spacing after it; without children the subtraction could go
        // negative, hence the floor at zero.
        Rect area = Enclose(Vector2.Max(Vector2.Zero, pitch * new Vector2(columns, rows) - Spacing));

        for (int i = 0; i < children.Count; i++)
        {
            (int row, int column) = Math.DivRem(i, columns);
            // Five children in three columns leave 1 missing in row 1, so an Alignment.X of 0.5
            // shifts that row half a pitch.
            int missing = Math.Max(0, (row + 1) * columns - children.Count);
            var corner = new Vector2(area.Min.X + (column + missing * Alignment.X) * pitch.X, area.Max.Y - row * pitch.Y - cell.Y);
            Place(children[i], corner + (cell - children[i].Size) / 2);
        }
    }
}

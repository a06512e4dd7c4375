namespace Game.Painting;

/// <summary>Cuts a picture into the pieces that the player earns. Pieces are measured from its bottom left corner.</summary>
public static class PaintingCutter
{
    /// <summary>Row by row from the bottom; the last row shares the whole width among the pieces that are left for it.</summary>
    public static List<Rect> Split(Vector2 texture, int total, int row, int col)
    {
        (int width, int height) = ((int)texture.X, (int)texture.Y);
        List<Rect> pieces = [];
        for (int i = 0; i < row; i++)
        {
            int count = Math.Min(col, total - pieces.Count);
            for (int j = 0; j < count; j++)
            {
                pieces.Add(Cut(new Vector2(j * width / count, i * height / row), new Vector2(width / count, height / row)));
            }
        }
        return pieces;
    }

    public static Rect Cut(Vector2 origin, Vector2 size) => new(origin, origin + size);
}

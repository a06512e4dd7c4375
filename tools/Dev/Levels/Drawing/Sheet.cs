/*
 * Lays tiles out in rows on a black sheet and saves it as a PNG. The number of tiles decides the
 * columns, these the width of a tile, and that its height; the workers then draw the tiles and the
 * loop copies each into its cell.
 */
using SkiaSharp;

namespace Dev;

/// <summary>Many boards on one picture.</summary>
public static class Sheet
{
    private const int Width = 2000;
    private const int WidestBoard = 500;
    private const int MostColumns = 12;

    public static void Save(IReadOnlyList<BoardPicture> pictures, ContentFiles content, string path, int jobs) =>
        Save([.. pictures.Select(picture => (Func<int, SKBitmap>)(width => picture.Draw(content, width)))], path, jobs);

    /// <summary>Tiles of any kind, each drawn at the width it is given and <see cref="BoardPicture.HeightFor"/> high.</summary>
    public static void Save(IReadOnlyList<Func<int, SKBitmap>> pictures, string path, int jobs)
    {
        // For 20 tiles, the root of 32 rounds up to 6 columns, each 333 wide, in 4 rows. No tiles
        // still give one column and one row, as a bitmap needs a size.
        int columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(pictures.Count * 1.6f)), 1, MostColumns);
        int width = Math.Min(WidestBoard, Width / columns);
        int height = BoardPicture.HeightFor(width);
        using var sheet = new SKBitmap(columns * width, Math.Max(1, (pictures.Count + columns - 1) / columns) * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        // The index alone places a tile: with 6 columns, tile 7 goes to column 1 of row 1, counted
        // from 0. Each tile is disposed of once copied.
        foreach ((int index, SKBitmap tile) in Workers.Map(pictures, jobs, draw => draw(width)).Index())
        {
            using (tile)
            using (var image = SKImage.FromBitmap(tile))
            {
                canvas.DrawImage(image, index % columns * width, index / columns * height, SKSamplingOptions.Default);
            }
        }
        using SKData png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        // Writing the file would fail in a folder that doesn't exist.
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, png.AsSpan());
    }
}

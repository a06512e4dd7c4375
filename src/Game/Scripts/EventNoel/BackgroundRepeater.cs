namespace Game;

/// <summary>
/// Scrolls a tiled image, for falling snow and drifting clouds: it moves by its speeds in canvas units a second and jumps
/// back by a whole tile, so the pattern never ends. The image is laid out a tile larger than what it covers.
/// </summary>
public sealed class BackgroundRepeater : Component
{
    public required Image img;
    public float x;
    public float y;

    private Vector2 origin;
    private Vector2 offset;

    protected override void OnCreate() => origin = img.Node.LocalPosition;

    protected override void OnUpdate()
    {
        var tile = img.TileSize;
        offset += new Vector2(x, y) * Time.Delta;
        offset = new Vector2(Wrap(offset.X, tile.X), Wrap(offset.Y, tile.Y));
        img.Node.LocalPosition = origin + offset;
    }

    private static float Wrap(float value, float size) => size > 0 ? value % size : value;
}

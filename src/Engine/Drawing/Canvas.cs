namespace Engine;

/// <summary>
/// The root of a screen's UI: a box of 1080 by 1920 units that keeps covering the camera's view. Canvases are drawn over
/// the world, by <see cref="Sorted.Order"/>. One inside another group sorts among all canvases, not within that group.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public const float Width = 1080;
    public const float Height = 1920;

    /// <summary>The sorting layer of canvases. World graphics on a higher layer are drawn over the UI.</summary>
    public const int UILayer = 100;

    public static readonly Vector2 Size = new(Width, Height);

    private static readonly PerHost<List<Canvas>> showing = new(() => []);

    public Canvas() => Layer = UILayer;

    internal static List<Canvas> Showing => showing.Value;

    internal bool IsNested => Node.Parent?.FindAbove<SortingGroup>() is not null;

    public void CoverView()
    {
        Node.Size = Size;
        Node.WorldScale = new Vector2(Camera.UnitsPerCanvasUnit);
        Node.Position = Camera.View.Center;
    }

    protected override void OnCreate() => CoverView();

    protected override void OnEnable()
    {
        Showing.Add(this);
        CoverView();
    }

    protected override void OnDisable() => Showing.Remove(this);
}

namespace Engine;

/// <summary>An orthographic view of the world, centred on its node. The one enabled last is the main camera.</summary>
public sealed class Camera : Component
{
    private const float DefaultHalfHeight = 5;

    private static readonly PerHost<List<Camera>> cameras = new(() => []);

    public static Camera? Main => cameras.Value is [.., var last] ? last : null;

    /// <summary>World units to one canvas unit.</summary>
    public static float UnitsPerCanvasUnit => (Main?.HalfHeight ?? DefaultHalfHeight) * 2 / Canvas.Height;

    /// <summary>The part of the world that is on screen.</summary>
    public static Rect View => Rect.Around(Main?.Node.Position ?? Vector2.Zero, Canvas.Size * UnitsPerCanvasUnit);

    /// <summary>World units from the middle of the screen to its top.</summary>
    public float HalfHeight { get; set; } = DefaultHalfHeight;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen points are canvas units, counted right and down from the top left corner.</summary>
    public static Vector2 ScreenToWorld(Vector2 point) => View.At(new Vector2(point.X / Canvas.Width, 1 - point.Y / Canvas.Height));

    /// <inheritdoc cref="ScreenToWorld"/>
    public static Vector2 WorldToScreen(Vector2 point)
    {
        Rect view = View;
        return new Vector2(point.X - view.Min.X, view.Max.Y - point.Y) / UnitsPerCanvasUnit;
    }

    protected override void OnEnable() => cameras.Value.Add(this);

    protected override void OnDisable() => cameras.Value.Remove(this);
}

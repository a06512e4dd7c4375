namespace Game;

/// <summary>Moves and zooms the camera. Places are offsets from where the scene put it, and sizes are ratios of its first size.</summary>
public sealed class CameraController : Component
{
    public required Camera cam;

    private const float SizeTolerance = 0.01f;
    private const float PositionTolerance = 0.06f;

    private static readonly PerHost<CameraController?> instance = new();

    private float defaultSize;
    private Vector2 defaultPosition;
    private int latestGlide;

    public static CameraController Instance => instance.Value ?? throw new InvalidOperationException("The scene has no camera.");

    public Node Transform => cam.Node;

    /// <summary>The world point under a screen point.</summary>
    public static Vector2 GetTouchPoint(Vector2 input) => Camera.ScreenToWorld(input);

    /// <summary>The world point at these fractions of the screen, from its bottom left.</summary>
    public static Vector2 GetTouchPoint2(Vector2 input) => Camera.View.At(input);

    public float GetSize() => cam.HalfHeight;

    public float GetSizeRatio() => cam.HalfHeight / defaultSize;

    public void SetSize(float ratio) => cam.HalfHeight = defaultSize * ratio;

    public Vector2 GetPosition() => Transform.LocalPosition - defaultPosition;

    public void SetPosition(Vector2 position) => Transform.LocalPosition = defaultPosition + position;

    /// <summary>Closes the fraction <paramref name="lerp"/> of the gap in each fixed step, and ends exactly on the ratio.</summary>
    public async Job LerpSize(float ratio, float lerp, CancellationToken cancellation = default)
    {
        while (MathF.Abs(GetSizeRatio() - ratio) >= SizeTolerance)
        {
            SetSize(float.Lerp(GetSizeRatio(), ratio, Maths.Clamp01(lerp)));
            await Wait.FixedStep(cancellation);
        }

        SetSize(ratio);
    }

    /// <summary>Closes the fraction <paramref name="lerp"/> of the gap in each fixed step, and ends exactly on the place.</summary>
    public async Job LerpPosition(Vector2 destination, float lerp, CancellationToken cancellation = default)
    {
        // Two glides would pull against each other for ever, so the later one takes over.
        var glide = ++latestGlide;
        while (glide == latestGlide && Vector2.Distance(GetPosition(), destination) > PositionTolerance)
        {
            SetPosition(Vector2.Lerp(GetPosition(), destination, Maths.Clamp01(lerp)));
            await Wait.FixedStep(cancellation);
        }

        // Stopping short would leave each later round's board a few pixels off the first one's.
        if (glide == latestGlide)
        {
            SetPosition(destination);
        }
    }

    protected override void OnCreate() => (instance.Value, defaultPosition, defaultSize) = (this, Transform.LocalPosition, cam.HalfHeight);
}

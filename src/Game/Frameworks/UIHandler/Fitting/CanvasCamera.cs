namespace UI;

/// <summary>Binds its canvas to the main camera at once, rather than at the end of the frame as every canvas is.</summary>
public sealed class CanvasCamera : Component
{
    protected override void OnEnable() => Node.Get<Canvas>().CoverView();
}

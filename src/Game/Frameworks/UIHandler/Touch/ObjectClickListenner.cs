namespace Game;

/// <summary>Reports presses, drags and releases on its node's collider, and takes a short press for a click.</summary>
public sealed class ObjectClickListenner : Component, IPointerTarget
{
    private const float LongestClick = 0.2f;

    public Action? onClick;
    public Action? onMouseDown;
    public Action? onMouseUp;
    public Action? onDrag;

    private float time;

    public void OnPointerDown(Vector2 point)
    {
        time = Time.Now;
        onMouseDown?.Invoke();
    }

    public void OnPointerDrag(Vector2 point) => onDrag?.Invoke();

    public void OnPointerUp()
    {
        onMouseUp?.Invoke();
        if (Time.Now - time < LongestClick)
        {
            onClick?.Invoke();
        }
    }
}

namespace Game;

/// <summary>Reports the finger on its node's collider: a press, every frame that it stays, and its leaving.</summary>
public sealed class PointTrigger : Component, IPointerTarget
{
    public Action? onTrigger;
    public Action? onOver;
    public Action? onExit;

    private const float SecondsBetweenPresses = 0.3f;

    private float time = float.NegativeInfinity;
    private bool isOver;

    public void OnPointerEnter() => isOver = true;

    public void OnPointerDown(Vector2 point)
    {
        if (Time.Now - time >= SecondsBetweenPresses)
        {
            time = Time.Now;
            onTrigger?.Invoke();
        }
    }

    public void OnPointerExit()
    {
        isOver = false;
        onExit?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (isOver)
        {
            onOver?.Invoke();
        }
    }

    protected override void OnDisable() => isOver = false;
}

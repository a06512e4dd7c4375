namespace Game.OneLine;

/// <summary>
/// Passes the finger on a collider to a node: a press, a coming onto it and a leaving of it. The finger only comes and goes
/// while it is down, and a quick drag is swept, so no node on its way is missed.
/// </summary>
public sealed class NodeTouch(Action onPress, Action onEnter, Action onExit) : Component, IPointerTarget
{
    public void OnPointerDown(Vector2 point) => onPress();

    public void OnPointerEnter() => onEnter();

    public void OnPointerExit() => onExit();
}

namespace Game;

/// <summary>Answers a press on its node's collider at once, without waiting for the release.</summary>
public sealed class PressHandler(Action onPress) : Component, IPointerTarget
{
    public void OnPointerDown(Vector2 point) => onPress();
}

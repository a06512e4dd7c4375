namespace Engine;

/// <summary>A bare area that reports clicks, with no look and no cool-down.</summary>
public sealed class Clickable(Action onClick) : Component, IPointerTarget
{
    public void OnPointerClick() => onClick();
}

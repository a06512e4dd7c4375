namespace Game;

/// <summary>The area around the board. A press on it puts a lifted bolt back.</summary>
public sealed class OutsideZone : Component, IPointerTarget
{
    public void OnPointerDown(Vector2 point) => Messenger.Broadcast(EventKey.OnTouchOutside);
}

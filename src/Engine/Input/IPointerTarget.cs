namespace Engine;

/// <summary>
/// A component that takes presses: in its node's box on a canvas, or on its colliders in the world. The mouse is a finger,
/// so a tap is enter and down on the press, then up, click and exit on the release, and nothing hovers. Points are in the world.
/// </summary>
public interface IPointerTarget : IHasNode
{
    /// <summary>The finger came onto the target, by pressing on it or by sliding onto it.</summary>
    void OnPointerEnter() { }

    void OnPointerDown(Vector2 point) { }

    /// <summary>Each frame while the press that began on this target lasts.</summary>
    void OnPointerDrag(Vector2 point) { }

    /// <summary>The press that began on this target has ended, wherever the finger is.</summary>
    void OnPointerUp() { }

    /// <summary>Pressed and released on this target.</summary>
    void OnPointerClick() { }

    void OnPointerExit() { }
}

/// <summary>Finds the node that takes a press in the world, when no UI does.</summary>
public interface IWorldPicker
{
    Node? Pick(Vector2 point);
}

namespace Engine;

/// <summary>Swallows presses, as a modal backdrop does. Graphics alone never block anything.</summary>
public sealed class InputBlocker : Component, IPointerTarget;

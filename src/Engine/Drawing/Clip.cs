namespace Engine;

/// <summary>Hides whatever its node's tree draws outside the node's box, and takes no presses there.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}

namespace Engine;

/// <summary>
/// Cuts its node's box out of the <see cref="Graphic.Masked"/> graphics of its own sorting group, so that what lies behind
/// them shows. Other groups are untouched.
/// </summary>
public sealed class CutOut : Component
{
    /// <summary>By default as round as can be: a square box cuts a circle.</summary>
    public float CornerRadius { get; set; } = float.MaxValue;
}

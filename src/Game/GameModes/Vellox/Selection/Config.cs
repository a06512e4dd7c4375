namespace Game.Vellox;

/// <summary>The tolerances of the move rule, in world units.</summary>
public static class Config
{
    /// <summary>The radius around a bolt in which holes and blocks count as being at its place.</summary>
    public const float BOLT_SIZE = 0.12f;

    /// <summary>How far off centre a hole may be and still take the bolt.</summary>
    public const float HOLE_OFFSET = 0.06f;
}

namespace Game.ScrewJam;

/// <summary>The tolerances of the screw-jam rule, in world units.</summary>
public static class Config
{
    /// <summary>The radius around a bolt in which a block of a higher layer covers it.</summary>
    public const float BOLT_SIZE = 0.12f;

    /// <summary>Kept beside the main mode's value of the same name; nothing in this mode reads it.</summary>
    public const float HOLE_OFFSET = 0.05f;
}

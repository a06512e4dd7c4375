namespace Game;

// The Christmas mode's drilled holes are frosted, as its board's are.
public sealed partial class DrillBooster
{
    public const string HoleKeyChristmas = "Prefabs/Hole_Christmas.prefab";
}

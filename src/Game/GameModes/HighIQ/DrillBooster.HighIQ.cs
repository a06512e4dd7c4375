namespace Game;

// The HighIQ mode's drilled holes match its board.
public sealed partial class DrillBooster
{
    public const string HoleKeyHightIQ = "Prefabs/Hole_HighIQ.prefab";
}

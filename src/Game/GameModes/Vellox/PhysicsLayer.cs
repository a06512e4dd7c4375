namespace Game;

/// <summary>The layers that the board's colliders are found by.</summary>
public static class PhysicsLayer
{
    public const string Block = "Block";
    public const string Board = "Board";

    /// <summary>Holes of the board and holes in blocks alike.</summary>
    public const string Hole = "Hole";
}

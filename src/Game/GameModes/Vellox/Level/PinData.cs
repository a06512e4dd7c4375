namespace Game.Level;

/// <summary>A point of the board that gets a hole, is cut through the blocks above it and may start with a bolt.</summary>
public sealed class PinData
{
    public int id;
    public Vector3 position;
    public bool isBolt;
    public bool isLocked;

    /// <summary>Only the board is pierced: blocks above the point hide the hole.</summary>
    public bool boardOnly;

    /// <summary>The bolt is placed even where it holds nothing.</summary>
    public bool overrideBolt;

    public List<ObjectData> objects = [];
}

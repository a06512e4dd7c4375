namespace Game.Level;

/// <summary>The stored layout of one round. Positions are offsets from the map, rotations are degrees.</summary>
public sealed class LevelMapSO
{
    public string baseMap = "LevelBase";

    /// <summary>Unique among all levels: bought holes are saved under it.</summary>
    public string levelName = "";

    public Vector3 boardPosition;
    public Vector3 boardScale;
    public List<PinData> pins = [];
    public List<BlockData> blocks = [];
    public List<RopeData> ropes = [];
    public List<ObjectData> objects = [];
}

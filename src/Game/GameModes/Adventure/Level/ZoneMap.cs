namespace Game.Level;

/// <summary>One zone of an adventure area: a small board of the main kind, placed on the area's grid.</summary>
public sealed class ZoneMap
{
    public string baseMap = "LevelBase";
    public string levelName = "";

    /// <summary>Zones are played in ascending id, which runs from 0 without gaps.</summary>
    public int id;

    /// <summary>From the zone holder of the map: whole multiples of <see cref="AdventureLevelMapSO.GridUnit"/>.</summary>
    public Vector3 position;

    /// <summary>Positions and rotations are world values.</summary>
    public List<PinData> pins = [];

    public List<BlockData> blocks = [];

    /// <summary>Things on the board that are no special objects, such as the zone's key.</summary>
    public List<ObjectData> objects = [];
}

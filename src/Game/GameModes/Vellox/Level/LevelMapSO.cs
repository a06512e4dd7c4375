using Game.Pool;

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

    /// <summary>A new, empty level.</summary>
    public static LevelMapSO Create(Node? mapBase, string path, string baseMap) => new();

    /// <summary>Builds the round's map, which stays hidden until it is set up.</summary>
    /// <param name="position">Where the map stands.</param>
    /// <param name="mapBase">The key of the map's template, for a mode whose maps differ; the asset's own by default.</param>
    public async Job<NormalLevelMap> Instantiate(Vector2 position, string? mapBase = null)
    {
        var map = (await GameObjectSpawner.Instance.GetAsync(mapBase ?? baseMap)).Node.Get<NormalLevelMap>();
        map.Node.LocalPosition = position;
        await map.CreateFromData(this);
        return map;
    }
}

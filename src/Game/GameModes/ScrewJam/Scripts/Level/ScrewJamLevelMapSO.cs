using Game.Pool;
using Game.ScrewJam;

namespace Game.Level;

/// <summary>
/// The stored board of one screw-jam round: layered blocks held by coloured bolts, a row of trays that take the bolts, and a
/// few reserve holes where bolts may wait. Positions are world positions, rotations degrees.
/// </summary>
public sealed class ScrewJamLevelMapSO
{
    /// <summary>Unique among all levels: bought holes are saved under it.</summary>
    public string levelName = "";

    public string baseMap = "LevelBase";

    /// <summary>The reserve holes. Each has the id -1 and pierces the board only.</summary>
    public List<PinData> pins = [];

    public List<ScrewJam_BlockData> blocks = [];

    /// <summary>In play order: the first is the first current tray.</summary>
    public List<TrayData> trays = [];

    /// <summary>Authoring hook: a new, empty level.</summary>
    public static ScrewJamLevelMapSO Create(Node? mapBase, string path, string baseMap) => new() { baseMap = baseMap };

    /// <summary>Authoring hook, with nothing to do at run time.</summary>
    public static void GetMap(Node? mapBase, ScrewJamLevelMapSO newMap)
    {
    }

    /// <summary>Builds the round's map, and shows it once every piece exists, so that the tray row lays itself out complete.</summary>
    public async Job<ScrewJamLevelMap> Instantiate(Vector2 position)
    {
        var map = (await GameObjectSpawner.Instance.GetAsync(baseMap)).Node.Get<ScrewJamLevelMap>();
        map.Node.LocalPosition = position;
        await map.CreateFromData(this);
        map.Node.Active = true;
        return map;
    }

    /// <summary>One block of the board; its layer is <see cref="order"/>, and higher layers lie on top.</summary>
    public sealed class ScrewJam_BlockData
    {
        public int id;
        public Vector3 position;
        public Vector3 rotation;
        public Vector3 scale = Vector3.One;
        public string objectName = "";
        public int order;
        public string blockName = "";
        public List<ObjectData> objects = [];
        public List<PinBlockData> pins = [];
    }
}

/// <summary>A bolt on a block: its colour id and its level, 0 for a plain bolt.</summary>
public sealed class PinBlockData
{
    public int id;
    public int level;
    public Vector3 position;
    public Vector3 rotation;
    public Vector3 scale = Vector3.One;
}

/// <summary>One tray: its colour id and its holes, left to right.</summary>
public sealed class TrayData
{
    public int id;
    public List<PinTrayData> pins = [];
}

/// <summary>One hole of a tray. The tray's colour replaces <see cref="id"/>.</summary>
public sealed class PinTrayData
{
    public int id;
    public int level;
}

using Game.Adventure;
using Game.Pool;

namespace Game.Level;

/// <summary>The stored layout of an adventure area: its zones side by side, and the border drawn round them.</summary>
public sealed class AdventureLevelMapSO
{
    /// <summary>The distance between the cells of the zones' grid, in world units.</summary>
    public const float GridUnit = 6;

    public string levelName = "";

    /// <summary>
    /// The base object, with the <see cref="AdventureLevelMap"/> and its zone template. The main mode's "LevelBase" is no such
    /// object, so every area names its own.
    /// </summary>
    public string baseMap = "LevelBase";

    public List<ZoneMap> zoneMaps = [];

    /// <summary>The name of the background under "Prefabs/BackGrounds/".</summary>
    public string borderObj = "";

    /// <summary>World position of the border.</summary>
    public Vector2 borderObjPosition;

    public async Job<AdventureLevelMap> Instantiate(Vector2 position)
    {
        var map = (await GameObjectSpawner.Instance.GetAsync(baseMap)).Node.Get<AdventureLevelMap>();
        map.Node.LocalPosition = position;
        await map.CreateFromData(this);
        return map;
    }
}

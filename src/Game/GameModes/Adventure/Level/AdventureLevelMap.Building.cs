/*
 * Builds the objects of an adventure area under a base object that AdventureLevelMapSO.Instantiate
 * has already placed. CreateFromData copies the zone template once for each ZoneMap, and
 * CreateZone fills the copies side by side, using Make to load and instantiate each piece and
 * Place to position most of them. Blocks end in their zone's originBlocks, pins and objects under
 * its holders. SetUp reads all of these, so it must run after the build.
 */
using Game.AssetLoader;
using Game.Level;
using Game.Pool;

namespace Game.Adventure;

// Making an area from its asset: the border, and a zone for each entry with its blocks, objects and pin markers. The holes and
// bolts come later, from the pins, when the zones are set up.
public partial class AdventureLevelMap
{
    public const string BorderAddress = "Prefabs/BackGrounds/{0}.prefab";

    /// <summary>Makes a copy of the zone template that lies under the map.</summary>
    public required Func<LevelZone> zoneMaker;

    private const float SecondsAfterBuild = 0.1f;

    /// <summary>
    /// Scratch list reused between builds. It is emptied before use as well as after, because a
    /// build that throws never reaches the second Clear.
    /// </summary>
    private static readonly PerHost<List<Job>> buildTasks = new(() => []);

    public virtual async Job CreateFromData(AdventureLevelMapSO asset)
    {
        Node.Name = asset.levelName;
        var template = Node.FindBelow<LevelZone>(includeInactive: true)
            ?? throw new InvalidOperationException($"'{Node.Path}' has no zone template.");
        var holder = template.Node.Parent ?? Node;
        var border = (await GameObjectSpawner.Instance.GetAsync(string.Format(BorderAddress, asset.borderObj))).Node;
        border.Position = asset.borderObjPosition;
        border.Active = true;

        var tasks = buildTasks.Value;
        tasks.Clear();
        foreach (var zoneMap in asset.zoneMaps)
        {
            var zone = zoneMaker();
            zone.Node.SetParent(holder);
            // The zone takes its cell before CreateZone runs: pins and objects get world positions
            // beneath it, so moving it later would carry them along.
            zone.Node.LocalPosition = Flat(zoneMap.position);
            zone.Node.Active = true;
            tasks.Add(CreateZone(zoneMap, zone));
        }

        PlaceCorners(holder, asset.zoneMaps);
        await Job.WhenAll(tasks);
        tasks.Clear();
        // SetUp takes the LevelZones below the map as the zones to play, so the template goes once
        // its copies are made.
        template.Node.Destroy();
        await Wait.Seconds(SecondsAfterBuild, WhileAlive);
    }

    public static async Job CreateZone(ZoneMap zoneMap, LevelZone levelZone)
    {
        var loader = new AddressableAssetLoader();
        levelZone.ID = zoneMap.id;
        var pins = Holder(levelZone, Pin_Key);
        var objects = Holder(levelZone, Object_Key);
        foreach (var data in zoneMap.blocks)
        {
            // Without a parent, the block is tied to its zone through originBlocks, and
            // LevelZone.Clear destroys it from that list.
            var block = await Make(loader, NormalLevelMap.BlockAddress, data.blockName, parent: null);
            Place(block, data.position, data.rotation, data.scale);
            block.Get<SortingGroup>().Order = data.order;
            block.Name = data.objectName == "" ? block.Name : data.objectName;
            block.Active = true;
            levelZone.originBlocks.Add(block.Get<Block>());
            await CreateSpecials(loader, data.objects, block, levelZone);
        }

        foreach (var data in zoneMap.pins)
        {
            var pin = (await Make(loader, NormalLevelMap.PinAddress, "", pins)).Get<Pin>();
            pin.Node.Position = Flat(data.position);
            (pin.id, pin.levelMap, pin.isLocked, pin.isBolt) = (data.id, levelZone, data.isLocked, data.isBolt);
            (pin.boardOnly, pin.overrideBolt) = (data.boardOnly, data.overrideBolt);
            pin.Node.Active = true;
            await CreateSpecials(loader, data.objects, objects, levelZone);
        }

        // These enter no list of the zone. A ZoneKey among them is found by
        // AdventureLevelMap.SetUp, which searches below the map to count the keys.
        foreach (var data in zoneMap.objects)
        {
            var thing = await Make(loader, NormalLevelMap.ObjectAddress, data.objectName, objects);
            Place(thing, data.position, data.rotation, data.scale);
            thing.Active = true;
        }

        loader.ReleaseAll();
    }

    private static async Job CreateSpecials(AddressableAssetLoader loader, List<ObjectData> entries, Node parent, LevelZone zone)
    {
        foreach (var data in entries)
        {
            var thing = await Make(loader, NormalLevelMap.ObjectAddress, data.objectName, parent);
            Place(thing, data.position, data.rotation, data.scale);
            var special = thing.Get<ISpecialObject>();
            special.levelMap = zone;
            special.ApplyProperties(data.properties);
            thing.Active = true;
        }
    }

    /// <summary>
    /// A missing asset throws, which fails the zone's job and, through WhenAll, the whole build, so
    /// no area opens with a piece lacking.
    /// </summary>
    private static async Job<Node> Make(AddressableAssetLoader loader, string address, string name, Node? parent)
    {
        var key = string.Format(address, name);
        var template = await loader.LoadAsync<Template>(key) ?? throw new AssetException($"An adventure zone needs the missing \"{key}\".");
        return template.Instantiate(parent);
    }

    /// <summary>
    /// Position and rotation are world values, but scale is relative to the parent: a special of
    /// scale 0.5 on a block of scale 2 shows at 1.
    /// </summary>
    private static void Place(Node node, Vector3 position, Vector3 rotation, Vector3 scale) =>
        (node.Position, node.Rotation, node.LocalScale) = (Flat(position), rotation.Z, Flat(scale));

    private static Node Holder(LevelZone zone, string name) =>
        zone.Node.Child(name) ?? throw new InvalidOperationException($"'{zone.Node.Path}' has no \"{name}\".");

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);

    // Neither the asset nor its zones say how far the area reaches, so the mini map's corners come from the zones' cells.
    private void PlaceCorners(Node holder, List<ZoneMap> zoneMaps)
    {
        // Cells at (0, 0) and (6, 12), with a half of 3, put the corners at (-3, -3) and (9, 15)
        // from the holder. Without zones, the single zero cell keeps Aggregate from throwing.
        var cells = zoneMaps.Select(zone => Flat(zone.position)).DefaultIfEmpty(Vector2.Zero).ToList();
        var half = new Vector2(AdventureLevelMapSO.GridUnit / 2);
        low.Position = holder.Position + cells.Aggregate(Vector2.Min) - half;
        high.Position = holder.Position + cells.Aggregate(Vector2.Max) + half;
    }
}

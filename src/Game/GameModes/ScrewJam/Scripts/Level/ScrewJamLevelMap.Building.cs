/*
 * Builds the blocks, reserve pins and trays of a round as nodes under the map's holders.
 * CreateFromData awaits the three Create jobs entry by entry, and they get their nodes from Make
 * through the one loader it passes in and releases at the end. Pins only receive their data here;
 * SetUp initialises those of the reserve and the blocks, so it has to run afterwards.
 */
using Game.AssetLoader;
using Game.Level;

namespace Game.ScrewJam;

// Making the pieces of a level asset. Holes and bolts come later, from the pins, when the map is set up.
public partial class ScrewJamLevelMap
{
    private async Job CreateBlock(AddressableAssetLoader loader, ScrewJamLevelMapSO.ScrewJam_BlockData data)
    {
        // The block is placed before its objects and pins, which take world positions; moving it
        // later would carry them along.
        var block = await Make(loader, string.Format(BlockAddress, data.blockName), Holder(Block_Key));
        (block.Position, block.LocalScale, block.LocalRotation) = (Flat(data.position), Flat(data.scale), data.rotation.Z);
        block.Get<SortingGroup>().Order = data.order;
        block.Name = data.objectName == "" ? block.Name : data.objectName;
        block.Active = true;
        foreach (var objectData in data.objects)
        {
            await CreateObject(loader, objectData, block, Node.Position);
        }

        // Pins hang below the block, where ReadyBlock searches for them.
        var pins = block.Child(Pin_Key) ?? PinHolder(block);
        foreach (var pinData in data.pins)
        {
            var pin = (await Make(loader, PinBlockAddress, pins)).Get<PinBlock>();
            pin.Node.Position = Flat(pinData.position);
            (pin.id, pin.level) = (pinData.id, pinData.level);
            pin.Node.Active = true;
        }
    }

    private async Job CreateReservePin(AddressableAssetLoader loader, PinData data)
    {
        // SetUp looks for a Pin on each child of this holder and passes over children without one.
        var holder = Holder(Pin_Key);
        var pin = (await Make(loader, PinAddress, holder)).Get<Pin>();
        pin.Node.Position = Flat(data.position);
        (pin.levelMap, pin.id, pin.isLocked, pin.isBolt) = (this, data.id, data.isLocked, data.isBolt);
        (pin.boardOnly, pin.overrideBolt) = (data.boardOnly, data.overrideBolt);
        pin.Node.Active = true;
        foreach (var objectData in data.objects)
        {
            await CreateObject(loader, objectData, holder, holder.Position);
        }
    }

    private async Job CreateTray(AddressableAssetLoader loader, TrayData data)
    {
        var tray = (await Make(loader, TrayAddress, Holder(Tray_Key))).Get<BoltTray>();
        (tray.Node.LocalPosition, tray.id) = (Vector2.Zero, data.id);
        // Unlike a block, a tray must bring its own holder, or the build stops here.
        var markers = tray.Node.Child(Pin_Key) ?? throw new InvalidOperationException($"'{tray.Node.Path}' has no \"{Pin_Key}\".");
        foreach (var pinData in data.pins)
        {
            var marker = (await Make(loader, PinTrayAddress, markers)).Get<PinTray>();
            (marker.id, marker.level) = (pinData.id, pinData.level);
            marker.Node.Active = true;
        }

        tray.Node.Active = true;
    }

    /// <param name="origin">What the entry's position is measured from: the map for a block's objects, "Pins" for a reserve pin's.</param>
    private async Job CreateObject(AddressableAssetLoader loader, ObjectData data, Node parent, Vector2 origin)
    {
        // With the origin at (0, 2), an entry at (1, 3) lands at world (1, 5), wherever its parent
        // stands.
        var node = await Make(loader, string.Format(ObjectAddress, data.objectName), parent);
        (node.Position, node.Rotation, node.LocalScale) = (origin + Flat(data.position), data.rotation.Z, Flat(data.scale));
        var special = node.Get<ISpecialObject>();
        special.levelMap = this;
        special.ApplyProperties(data.properties);
        node.Active = true;
    }

    private async Job<Node> Make(AddressableAssetLoader loader, string key, Node parent)
    {
        var template = await loader.LoadAsync<Template>(key);
        // The map can go away during the load; this stops the build before anything is
        // instantiated under it.
        WhileAlive.ThrowIfCancellationRequested();
        // A missing template ends the whole build, as no caller here catches the exception.
        return template?.Instantiate(parent) ?? throw new AssetException($"The level \"{Node.Name}\" needs the missing \"{key}\".");
    }

    // A block of the main mode's shapes has no holder for bolts; the map gives it one.
    private static Node PinHolder(Node block)
    {
        var holder = new Node(Pin_Key);
        holder.SetParent(block);
        return holder;
    }

    /// <summary>
    /// Drops the depth: (1, 2, 5) becomes (1, 2).
    /// </summary>
    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);
}

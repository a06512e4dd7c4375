using Game.AssetLoader;

namespace Game.Level;

// Making the pieces of a level asset. Holes and bolts come later, from the pins, when the map is set up.
public partial class NormalLevelMap
{
    public const string BlockAddress = "Prefabs/Blocks/{0}.prefab";
    public const string PinAddress = "Prefabs/Pin.prefab";
    public const string ObjectAddress = "Prefabs/{0}.prefab";
    public const string BoardAddress = "Prefabs/Boards/{0}.prefab";
    public const string DefaultBoard = "Board_Theme_0";

    public bool spawnBoard = true;
    public PanelThemeMapper themeMapper = new();

    private const float BoardDepth = 2;

    private AddressableAssetLoader? loader;

    public virtual string GetBlockAddress() => BlockAddress;

    public virtual string GetPinAddress() => PinAddress;

    public virtual string GetObjectAddress() => ObjectAddress;

    public virtual string GetBoardAddress() => BoardAddress;

    /// <summary>Free objects are made last, so that their properties can name any block. Clearing the map cancels the build.</summary>
    public virtual async Job CreateFromData(LevelMapSO map)
    {
        BeginBuilding(map);
        if (spawnBoard)
        {
            await CreateBoard(map);
        }

        foreach (var block in map.blocks)
        {
            await CreateBlock(block);
        }

        foreach (var pin in map.pins)
        {
            await CreatePin(pin);
        }

        await CreateObjects(map.objects, Holder(Object_Key), show: false);
    }

    /// <summary>Names the map after its level and opens the loader that its pieces come through.</summary>
    protected void BeginBuilding(LevelMapSO map)
    {
        Node.Name = map.levelName;
        loader = new AddressableAssetLoader();
    }

    /// <summary>Releases what the build loaded; the pieces stay.</summary>
    protected void StopBuilding()
    {
        loader?.ReleaseAll();
        loader = null;
    }

    private async Job CreateBoard(LevelMapSO map)
    {
        var board = await Make(GetBoardAddress(), themeMapper.GetTheme(DefaultBoard, GlobalProperty.Theme), Node);
        (board.LocalPosition, board.LocalZ, board.LocalScale) = (Flat(map.boardPosition), BoardDepth, Flat(map.boardScale));
        board.Active = !DebugOptions.Options.hideBoard;
    }

    protected async Job CreateBlock(BlockData data)
    {
        var block = await Make(GetBlockAddress(), data.blockName, parent: null);
        block.Active = false;
        Place(block, data.position, data.rotation, data.scale);
        block.Get<SortingGroup>().Order = data.order;
        block.Name = data.objectName == "" ? block.Name : data.objectName;
        originBlocks.Add(block.Get<Block>());
        await CreateObjects(data.objects, block, show: true);
    }

    /// <param name="address">The pin's template, when it is not <see cref="GetPinAddress"/>.</param>
    protected async Job CreatePin(PinData data, string? address = null)
    {
        var pin = (await Make(address ?? GetPinAddress(), "", Holder(Pin_Key))).Get<Pin>();
        pin.Node.Position = Node.Position + Flat(data.position);
        (pin.levelMap, pin.id, pin.isLocked, pin.isBolt) = (this, data.id, data.isLocked, data.isBolt);
        (pin.boardOnly, pin.overrideBolt) = (data.boardOnly, data.overrideBolt);
        await CreateObjects(data.objects, Holder(Object_Key), show: true);
    }

    protected async Job CreateObjects(List<ObjectData> objects, Node parent, bool show)
    {
        foreach (var data in objects)
        {
            var node = await Make(GetObjectAddress(), data.objectName, parent);
            Place(node, data.position, data.rotation, data.scale);
            // Not every thing on a board is a special object: an adventure zone's key lies there too, with rules of its own.
            if (node.Find<ISpecialObject>() is { } special)
            {
                special.levelMap = this;
                special.ApplyProperties(data.properties);
            }

            node.Active |= show;
        }
    }

    private async Job<Node> Make(string address, string name, Node? parent)
    {
        var key = string.Format(address, name);
        var template = loader is null ? null : await loader.LoadAsync<Template>(key);
        if (loader is null || Node.IsDoomed)
        {
            throw new OperationCanceledException();
        }

        return template?.Instantiate(parent) ?? throw new AssetException($"The level \"{Node.Name}\" needs the missing \"{key}\".");
    }

    private void Place(Node node, Vector3 offset, Vector3 rotation, Vector3 scale) =>
        (node.Position, node.Rotation, node.LocalScale) = (Node.Position + Flat(offset), rotation.Z, Flat(scale));

    protected Node Holder(string name) => Node.Child(name) ?? throw new InvalidOperationException($"'{Node.Path}' has no \"{name}\".");

    private static Vector2 Flat(Vector3 vector) => new(vector.X, vector.Y);
}

using Game.AssetLoader;
using Game.Level;

namespace Game.ScrewJam;

/// <summary>
/// The board of a screw-jam round. It makes the blocks, their bolts, the reserve holes and the trays from the level asset,
/// and keeps the lists that the rule reads. Bolts stay in <see cref="bolts"/> when they move to a tray or a reserve hole.
/// </summary>
public partial class ScrewJamLevelMap : LevelMap
{
    public const string BlockAddress = "Prefabs/Blocks/{0}.prefab";
    public const string PinAddress = "Prefabs/ScrewJam_PinReserved.prefab";
    public const string TrayAddress = "Prefabs/Tray Variant.prefab";
    public const string PinTrayAddress = "Prefabs/PinTray.prefab";
    public const string PinBlockAddress = "Prefabs/ScrewJam_Pin.prefab";
    public const string ObjectAddress = "Prefabs/{0}.prefab";
    public const string Tray_Key = "Trays";

    public readonly List<Hole> holes = [];

    /// <summary>Left to right from the start of the round.</summary>
    public readonly List<HoleSpot> reserveHoles = [];

    public readonly List<Block> blocks = [];
    public readonly List<Block> originBlocks = [];
    public readonly List<Bolt> bolts = [];

    public TrayHandler? trayHandler;

    /// <summary>The alpha of every block, so that the bolts of lower layers show through.</summary>
    public float blockTransparency = 0.8f;

    private const float SecondsBetweenBlocks = 0.1f;
    private const float SecondsBeforePhysics = 1.5f;

    public override LevelHistory? History() => null;

    public override Job SetUp()
    {
        foreach (var pin in Holder(Pin_Key).Children.Select(child => child.Find<Pin>()).OfType<Pin>())
        {
            pin.levelMap = this;
            pin.Init().Forget();
        }

        originBlocks.Clear();
        originBlocks.AddRange(Holder(Block_Key).Children.Select(child => child.Find<Block>()).OfType<Block>());
        var layers = new Dictionary<int, List<Block>>();
        foreach (var block in originBlocks)
        {
            ReadyBlock(block);
            (layers.TryGetValue(block.Order, out var layer) ? layer : layers[block.Order] = []).Add(block);
        }

        LetLayersPassEachOther(layers);
        Node.Active = true;
        return Job.Completed;
    }

    public override void Clear()
    {
        bolts.Clear();
        holes.Clear();
        blocks.Clear();
        originBlocks.Clear();
    }

    /// <summary>Not called in this mode, where physics starts with the round.</summary>
    public override void ActiveLevel() => StartRoutine(async token =>
    {
        await Wait.Seconds(SecondsBeforePhysics, token);
        ActivePhysics();
    });

    public void ActivePhysics() => originBlocks.ForEach(block => block.ActivePhysics());

    /// <summary>
    /// Puts the board back to a record, with the game frozen meanwhile. Nothing in the mode calls it, since the map keeps no
    /// history; it is the same putting back as the main mode's, for a record made elsewhere.
    /// </summary>
    public async Job Reroll(VelloxMapRecord record)
    {
        TimeHandler.Pause();
        try
        {
            await Wait.RealSeconds(0.1f, cancellation);
            blocks.Clear();
            foreach (var bolt in bolts)
            {
                bolt.PlayDetachAnim();
                bolt.Detach();
            }

            foreach (var step in record.blockSteps)
            {
                var block = step.block;
                (block.Node.Position, block.Node.LocalRotation) = (step.position, step.rotation);
                block.rb.Stop();
                block.ActivePhysics();
                block.Node.Active = true;
                blocks.Add(block);
            }

            await Wait.NextFrame(cancellation);
            foreach (var (bolt, hole) in record.boltSteps)
            {
                if (hole is not null)
                {
                    bolt.Node.SetParent(hole.Node.Parent, keepWorldPlacement: true);
                    bolt.Attach(hole, playAnim: false);
                }
            }

            await Wait.RealSeconds(0.2f, cancellation);
        }
        finally
        {
            TimeHandler.UnPause();
        }
    }

    /// <summary>Makes every object of the round under the map. The map is shown only afterwards, by the asset.</summary>
    public async Job CreateFromData(ScrewJamLevelMapSO asset)
    {
        Node.Name = asset.levelName;
        var loader = new AddressableAssetLoader();
        try
        {
            foreach (var data in asset.blocks)
            {
                await CreateBlock(loader, data);
                await Wait.Seconds(SecondsBetweenBlocks, WhileAlive);
            }

            foreach (var data in asset.pins)
            {
                await CreateReservePin(loader, data);
            }

            foreach (var data in asset.trays)
            {
                await CreateTray(loader, data);
            }
        }
        finally
        {
            loader.ReleaseAll();
        }
    }

    protected override void OnEnable()
    {
        trayHandler = Node.FindBelow<TrayHandler>(includeInactive: true);
        this.Listen<Hole, LevelMap>(EventKey.OnHoleSpawn, OnHoleSpawn);
        this.Listen<Bolt, LevelMap>(EventKey.OnBoltSpawn, (bolt, map) => Adopt(bolts, bolt, map));
        this.Listen<Bolt>(EventKey.OnBoltRemoved, bolt => bolts.Remove(bolt));
        this.Listen(EventKey.OnGameStart, OnGameStart);
    }

    protected override void OnDisable() => CancelCalls();

    private void ReadyBlock(Block block)
    {
        block.Init();
        // A painted plate draws its shades in layers, so it is faded as a whole.
        if (block.Node.FindBelow<ColorHandler>(includeInactive: true) is { } look)
        {
            look.SetColor(look.GetColor().WithAlpha(blockTransparency));
            (look.Node.Find<AlphaGroup>() ?? look.Node.Add(new AlphaGroup())).Alpha = blockTransparency;
        }

        blocks.Add(block);
        foreach (var pin in block.Node.FindAllBelow<PinBlock>(includeInactive: true))
        {
            pin.Init().Forget();
        }
    }

    // Blocks of one layer knock against each other; blocks of different layers pass through each other.
    private static void LetLayersPassEachOther(Dictionary<int, List<Block>> layers)
    {
        foreach (var (order, layer) in layers)
        {
            foreach (var other in layers.Where(entry => entry.Key > order).SelectMany(entry => entry.Value))
            {
                layer.ForEach(block => Physics.IgnoreCollision(block.collider, other.collider));
            }
        }
    }

    private void OnHoleSpawn(Hole hole, LevelMap map)
    {
        if (map != this)
        {
            return;
        }

        holes.Add(hole);
        if (hole is HoleSpot { ID: -1 } reserve)
        {
            reserveHoles.Add(reserve);
        }
    }

    private void Adopt<T>(List<T> pieces, T piece, LevelMap owner)
    {
        if (owner == this)
        {
            pieces.Add(piece);
        }
    }

    // A tie is never reported, as two holes never share a place.
    private void OnGameStart()
    {
        reserveHoles.Sort((a, b) => a.GetPosition().X > b.GetPosition().X ? 1 : -1);
        ActivePhysics();
    }

    private Node Holder(string name) => Node.Child(name) ?? throw new InvalidOperationException($"'{Node.Path}' has no \"{name}\".");
}

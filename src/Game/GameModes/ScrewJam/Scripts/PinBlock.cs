using Game.Level;
using Game.Pool;

namespace Game.ScrewJam;

/// <summary>
/// A point on a block that makes its bolt: a board hole there, a hole in the block, and a bolt of its colour and level screwed
/// into both and hinged to the block.
/// </summary>
public sealed class PinBlock : Component
{
    public int id;
    public int level;
    public string blockMask = PhysicsLayer.Block;

    /// <summary>The plain bolt, then the bolt of every level above 0.</summary>
    public required string[] boltRefs;

    public required string holeRef;
    public required string holeInBlockRef;
    public LevelMap? levelMap;

    private const int FramesBetweenStages = 10;

    /// <summary>Runs on though the pin itself stays switched off, and ends with its map.</summary>
    public async Job Init()
    {
        var map = levelMap = Node.FindAbove<LevelMap>()
            ?? throw new InvalidOperationException($"'{Node.Path}' belongs to no map.");
        await FrameClock.Frames(FramesBetweenStages, map.cancellation);
        var hole = await SpawnHoleOnBoard();
        await SpawnHoleOnBlock();
        await FrameClock.Frames(FramesBetweenStages, map.cancellation);
        ApplyBolt(hole).Forget();
    }

    public async Job<HoleSpot> SpawnHoleOnBoard()
    {
        var hole = await Take<HoleSpot>(holeRef);
        hole.SetUp(id, level, Node.Position, isLocked: false);
        hole.type = EHole.Board;
        DrawWithBlock(hole, OwnBlock);
        Messenger.Broadcast<Hole, LevelMap>(EventKey.OnHoleSpawn, hole, Map);
        return hole;
    }

    public async Job SpawnHoleOnBlock() => (await Take<HoleBlock>(holeInBlockRef)).SetUp(Node.Position, OwnBlock);

    public async Job ApplyBolt(HoleSpot hole)
    {
        var block = OwnBlock;
        var bolt = await Take<Bolt>(boltRefs[level > 0 ? 1 : 0]);
        var scale = bolt.Node.LocalScale.X;
        (bolt.ID, bolt.BoltLevel) = (id, level);
        bolt.SetUp(Node.Position, Map, hole, [block]);
        if (IRoundHost.Running is { } host)
        {
            bolt.SetColor(id, host.GetColor(id));
        }

        bolt.Node.SetParent(Node.Parent, keepWorldPlacement: true);
        (bolt.Node.LocalRotation, bolt.Node.LocalZ) = (0, 0);
        bolt.Node.LocalScale = new Vector2(scale / block.Node.LocalScale.X, scale / block.Node.LocalScale.Y);
        Messenger.Broadcast(EventKey.OnBoltSpawn, bolt, Map);
    }

    protected override void OnEnable() => Node.Active = false;

    /// <summary>How far in front of its block a board hole is drawn, well within the depth between two layers.</summary>
    private const float DepthOverBlock = 0.001f;

    // The hole stays where it was made, on the board, when its block swings or falls. Its mark is drawn in its block's layer,
    // just over that block and its bolt, so that the blocks of higher layers still cover it.
    private static void DrawWithBlock(HoleSpot hole, Block block)
    {
        if (hole.Node.Find<SortingGroup>() is { } group)
        {
            group.Order = block.Order;
            hole.Node.LocalZ += block.Node.Z - DepthOverBlock - hole.Node.Z;
        }
    }

    private LevelMap Map => levelMap ?? throw new InvalidOperationException($"'{Node.Path}' has not been started.");

    private Block OwnBlock => Node.FindAbove<Block>()
        ?? throw new InvalidOperationException($"'{Node.Path}' lies on no block.");

    private async Job<T> Take<T>(string key) where T : Component
    {
        var pooled = await GameObjectSpawner.Instance.GetAsync(key);
        Map.cancellation.ThrowIfCancellationRequested();
        return pooled.Node.Get<T>();
    }
}

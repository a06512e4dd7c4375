using Game.Level;
using Game.Pool;

namespace Game;

/// <summary>An invisible point of a level, which makes a board hole, a hole in every block above it and perhaps a bolt.</summary>
public class Pin : Component
{
    public const string BLOCK = PhysicsLayer.Block;

    public required string holeRef;
    public required string holeInBlockRef;
    public required ThemePack boltRefPack;
    public string blockMask = BLOCK;
    public int id;
    public int level;
    public bool isLocked;
    public bool isBolt = true;
    public bool boardOnly;
    public bool overrideBolt;
    public LevelMap? levelMap;

    private const int FramesBetweenStages = 10;

    /// <summary>The player's property that is not 0 once a locked hole has been bought open.</summary>
    public static string UnlockProperty(LevelMap map, int pinId) => $"UnlockHole_{map.Node.Name}_{pinId}";

    /// <summary>The pins of a map run side by side, and the waits let all of them cut their holes before any bolt goes in.</summary>
    public async Job Init()
    {
        var map = levelMap ?? throw new InvalidOperationException($"'{Node.Path}' belongs to no map.");
        await Wait.Frames(FramesBetweenStages, map.cancellation);
        await SpawnBoardHole(map);
        if (boardOnly)
        {
            return;
        }

        await CutBlocks(map);
        await Wait.Frames(FramesBetweenStages, map.cancellation);
        isBolt &= overrideBolt || Block.Near(Node.Position).Any();
        if (isBolt)
        {
            await SpawnBolt(map);
        }
    }

    protected override void OnEnable() => Node.Active = false;

    private static async Job<T> Take<T>(string key, LevelMap map) where T : Component
    {
        var pooled = await GameObjectSpawner.Instance.GetAsync(key);
        map.cancellation.ThrowIfCancellationRequested();
        return pooled.Node.Get<T>();
    }

    private async Job SpawnBoardHole(LevelMap map)
    {
        var hole = await Take<HoleSpot>(holeRef, map);
        hole.SetUp(id, level, Node.Position, isLocked && !IsBoughtOpen(map));
        hole.type = EHole.Board;
        Messenger.Broadcast<Hole, LevelMap>(EventKey.OnHoleSpawn, hole, map);
    }

    private bool IsBoughtOpen(LevelMap map) =>
        DebugOptions.Options.unlockAllHole || SavePackage.Current.propertyData.GetInt(UnlockProperty(map, id)) != 0;

    private async Job CutBlocks(LevelMap map)
    {
        foreach (var block in Block.Owning(Physics.OverlapPoint(Node.Position, blockMask)))
        {
            (await Take<HoleBlock>(holeInBlockRef, map)).SetUp(Node.Position, block);
        }
    }

    private async Job SpawnBolt(LevelMap map)
    {
        var bolt = await Take<Bolt>(boltRefPack.GetPack(GlobalProperty.ItemTheme).GetRandom(), map);
        bolt.SetUp(Node.Position, map, attachedHole: null, blocks: []);
        Messenger.Broadcast(EventKey.OnBoltSpawn, bolt, map);
        bolt.ID = id;
    }
}

using Game.Level;
using Game.Pool;

namespace Game.ScrewColor;

/// <summary>Where a level puts one nut of a colour group, and perhaps a bolt in it. It never shows.</summary>
public sealed class ScrewColor_Pin : Component
{
    public int id;

    /// <summary>Carried by the level; nuts are never locked.</summary>
    public bool isLocked;

    /// <summary>Set by the map before the pin is built.</summary>
    public bool isBolt = true;

    public int group;

    /// <summary>An index into the mode's colours.</summary>
    public int nutColorID;

    /// <summary>Carried by the level; bolt colours are drawn when the board is built.</summary>
    public int boltColorID;

    public LevelMap? levelMap;
    public required string boltRef;
    public required string holeRef;

    private const int FramesBetweenStages = 10;

    private static GameModeData Mode => (Controller.Playing ?? throw new InvalidOperationException("No level is being played.")).gameModeData;

    public async Job<HoleSpot> Init()
    {
        await Wait.Frames(FramesBetweenStages, Cancellation);
        var nut = await SpawnHoleOnBoard();
        if (isBolt)
        {
            await Wait.Frames(FramesBetweenStages, Cancellation);
            await ApplyBolt();
        }

        return nut;
    }

    public async Job<HoleSpot> SpawnHoleOnBoard()
    {
        var nut = (await GameObjectSpawner.Instance.GetAsync(holeRef, EPool.Temporary)).Node.Get<HoleSpot>();
        nut.Group = group;
        nut.SetUp(id, holeLevel: 0, Node.Position, isLocked: false);
        nut.type = EHole.Board;
        nut.SetColor(nutColorID, Mode.GetColor(nutColorID));
        Messenger.Broadcast<Hole, LevelMap>(EventKey.OnHoleSpawn, nut, levelMap!);
        return nut;
    }

    public async Job<Bolt> ApplyBolt()
    {
        var bolt = (await GameObjectSpawner.Instance.GetAsync(boltRef, EPool.Temporary)).Node.Get<Bolt>();
        bolt.SetUp(Node.Position, levelMap!, attachedHole: null, blocks: []);
        Messenger.Broadcast(EventKey.OnBoltSpawn, bolt, levelMap!);
        return bolt;
    }

    protected override void OnEnable() => Node.Active = false;

    private CancellationToken Cancellation => levelMap?.cancellation ?? Controller.Playing?.cancellationToken ?? default;
}

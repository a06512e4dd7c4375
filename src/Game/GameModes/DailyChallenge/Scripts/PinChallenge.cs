using Game.Level;
using Game.Pool;

namespace Game.DailyChallenge;

/// <summary>Where a day's board puts one nut, and perhaps a bolt in it. It never shows.</summary>
public sealed class PinChallenge : Component
{
    public int id;

    /// <summary>Carried by the level; nuts are never locked.</summary>
    public bool isLocked;

    /// <summary>Set by the map before the pin is built.</summary>
    public bool isBolt = true;

    /// <summary>The colour of the pin's nut; ids ten apart draw the same colour.</summary>
    public int colorID;

    /// <summary>Carried by the level; bolt colours are drawn when the board is built.</summary>
    public int screwColorID;

    public LevelMap? levelMap;
    public required string boltRef;
    public required string holeRef;

    private const int FramesBetweenStages = 10;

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

    /// <summary>The nut gets its colour from the map, once every pin is built.</summary>
    public async Job<HoleSpot> SpawnHoleOnBoard()
    {
        var nut = (await GameObjectSpawner.Instance.GetAsync(holeRef, EPool.Temporary)).Node.Get<HoleSpot>();
        nut.SetUp(id, holeLevel: 0, Node.Position, isLocked: false);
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

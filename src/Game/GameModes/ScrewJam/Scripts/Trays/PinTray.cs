using Game.Level;
using Game.Pool;

namespace Game;

/// <summary>Marks one hole of a tray, with the hole's level. The tray gives it its colour.</summary>
public sealed class PinTray : Component
{
    public int id;
    public int level;

    /// <summary>Nothing sets it: tray holes belong to their tray, not to the map.</summary>
    public LevelMap? levelMap;

    public required string holeRef;

    public Job<HoleSpot> Init(Vector2 position)
    {
        Node.LocalPosition = position;
        Node.LocalZ = 0;
        return SpawnHoleOnBoard();
    }

    public async Job<HoleSpot> SpawnHoleOnBoard()
    {
        var hole = (await GameObjectSpawner.Instance.GetAsync(holeRef)).Node.Get<HoleSpot>();
        hole.SetUp(id, level, Node.Position, isLocked: false);
        hole.type = EHole.Tray;
        hole.Node.SetParent(Node.Parent, keepWorldPlacement: true);
        Messenger.Broadcast<Hole, LevelMap?>(EventKey.OnHoleSpawn, hole, levelMap);
        return hole;
    }
}

using Game.Level;

namespace Game;

/// <summary>What the pieces need of whoever runs the round. In the game that is the level controller.</summary>
public interface IRoundHost
{
    /// <summary>The map of the round being played; later rounds wait behind it.</summary>
    LevelMap? CurrentLevelMap { get; }

    /// <summary>The round takes no more moves, whatever pauses come and go: its time has run out, or it is decided.</summary>
    bool IsRoundOver => false;

    BlockMaterial GetBlockMaterial(int order);

    Color GetColor(int colorId);

    /// <summary>The host in the scene, if a level is running.</summary>
    static IRoundHost? Running => Scene.Find<IRoundHost>();
}

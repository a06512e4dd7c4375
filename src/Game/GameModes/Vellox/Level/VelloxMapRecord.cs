namespace Game.Level;

public sealed record BoltStep(Bolt bolt, HoleSpot? connectedHole);

public sealed record BlockStep(Block block, bool isActive, Vector2 position, float rotation);

/// <summary>Where every bolt stood and every block lay.</summary>
public sealed class VelloxMapRecord : Record
{
    public readonly List<BoltStep> boltSteps = [];
    public readonly List<BlockStep> blockSteps = [];

    /// <summary>The bolt that was about to move. Without one there is nothing to undo.</summary>
    public Bolt? lastBolt;

    public HoleSpot? lastHole;

    public override void Clear()
    {
        (lastBolt, lastHole) = (null, null);
        boltSteps.Clear();
        blockSteps.Clear();
    }
}

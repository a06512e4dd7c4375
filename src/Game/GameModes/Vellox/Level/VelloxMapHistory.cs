/*
 * Writes the positions of bolts and blocks into whichever record the caller passes, for
 * NormalLevelMap to restore.
 */
namespace Game.Level;

/// <summary>One step of undo, and the start of the round.</summary>
public sealed class VelloxMapHistory : LevelHistory<VelloxMapRecord>
{
    public void Record(VelloxMapRecord record, Bolt? selectedBolt, List<Block> blocks, List<Bolt> bolts)
    {
        // Records are reused, so without this the steps of earlier snapshots would pile up.
        record.Clear();
        (record.lastBolt, record.lastHole) = (selectedBolt, selectedBolt?.connectedHole);
        record.boltSteps.AddRange(bolts.Select(bolt => new BoltStep(bolt, bolt.connectedHole)));
        record.blockSteps.AddRange(
            blocks.Select(block => new BlockStep(block, block.Node.Active, block.Node.Position, block.Node.LocalRotation)));
    }
}

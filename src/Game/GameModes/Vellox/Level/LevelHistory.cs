namespace Game.Level;

/// <summary>The snapshots of a map that an undo can go back to.</summary>
public abstract class LevelHistory : Component
{
    /// <summary>The board just before the last move.</summary>
    public abstract Record LastStepRecord();

    /// <summary>The board at the start of the round.</summary>
    public abstract Record OriginRecord();
}

/// <summary>A history whose two snapshots are of one kind, both emptied whenever it is enabled again.</summary>
public abstract class LevelHistory<TRecord> : LevelHistory where TRecord : Record, new()
{
    public readonly TRecord lastStepRecord = new();
    public readonly TRecord originRecord = new();

    public override TRecord LastStepRecord() => lastStepRecord;

    public override TRecord OriginRecord() => originRecord;

    protected override void OnEnable()
    {
        lastStepRecord.Clear();
        originRecord.Clear();
    }
}

/// <summary>A snapshot of a map.</summary>
public class Record
{
    public virtual void Clear()
    {
    }
}

/// <summary>A map that can be put back to one of its snapshots.</summary>
public interface IReroll
{
    Job Reroll(Record target);
}

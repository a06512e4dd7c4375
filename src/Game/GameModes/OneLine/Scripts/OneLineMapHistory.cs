namespace Game.Level;

/// <summary>A one-line board keeps nothing to go back to: no stroke can be taken back.</summary>
public sealed class OneLineMapHistory : LevelHistory
{
    public readonly OneLineMapRecord lastStepRecord = new();
    public readonly OneLineMapRecord originRecord = new();

    public override OneLineMapRecord LastStepRecord() => lastStepRecord;

    public override OneLineMapRecord OriginRecord() => originRecord;

    public void Record(OneLineMapRecord record)
    {
    }

    protected override void OnEnable()
    {
        lastStepRecord.Clear();
        originRecord.Clear();
    }
}

/// <summary>The empty snapshot of a one-line board.</summary>
public sealed class OneLineMapRecord : Record;

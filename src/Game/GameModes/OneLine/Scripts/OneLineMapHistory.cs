namespace Game.Level;

/// <summary>A one-line board keeps nothing to go back to: no stroke can be taken back.</summary>
public sealed class OneLineMapHistory : LevelHistory<OneLineMapRecord>
{
    public void Record(OneLineMapRecord record)
    {
    }
}

/// <summary>The empty snapshot of a one-line board.</summary>
public sealed class OneLineMapRecord : Record;

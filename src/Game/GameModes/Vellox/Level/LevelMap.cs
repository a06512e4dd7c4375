namespace Game.Level;

/// <summary>The board of one round, with its pieces, in any mode.</summary>
public abstract class LevelMap : Component
{
    public const string Board_Key = "Board";
    public const string Pin_Key = "Pins";
    public const string Object_Key = "Objects";
    public const string Block_Key = "Blocks";

    /// <summary>Ends the map's own waits when it is hidden.</summary>
    public CancellationToken cancellation => WhileRunning;

    /// <summary>Shows a built map and makes it ready for play.</summary>
    public abstract Job SetUp();

    /// <summary>Destroys the pieces.</summary>
    public abstract void Clear();

    /// <summary>Null for a map that keeps no undo history.</summary>
    public abstract LevelHistory? History();

    /// <summary>While true the board takes no moves.</summary>
    public virtual bool IsLocked() => false;

    public virtual List<Bolt> Bolts() => [];

    /// <summary>The blocks that have not been collected.</summary>
    public virtual List<Block> Blocks() => [];

    /// <summary>Every block that the map was built with.</summary>
    public virtual List<Block> OriginBlocks() => [];

    public virtual void ActiveLevel()
    {
    }
}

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

    /// <summary>Keeps the bolts and board holes that are announced for this map, and drops a bolt once it is removed.</summary>
    protected void CollectPieces(List<Bolt> bolts, List<Hole> holes)
    {
        this.Listen<Bolt, LevelMap>(EventKey.OnBoltSpawn, (bolt, map) => Adopt(bolts, bolt, map));
        this.Listen<Hole, LevelMap>(EventKey.OnHoleSpawn, (hole, map) => Adopt(holes, hole, map));
        this.Listen<Bolt>(EventKey.OnBoltRemoved, bolt => bolts.Remove(bolt));
    }

    /// <summary>Builds a pin's pieces for this map.</summary>
    protected Job InitPin(Pin pin)
    {
        pin.levelMap = this;
        return pin.Init();
    }

    protected static void Discard(Component piece)
    {
        piece.Node.Active = false;
        piece.Node.Destroy();
    }

    private void Adopt<T>(List<T> pieces, T piece, LevelMap owner)
    {
        if (owner == this)
        {
            pieces.Add(piece);
        }
    }
}

/*
 * Carries a built board through play, from set-up to the win or an undo. SetUp refills the blocks
 * in play from originBlocks and starts the pins, whose bolts and holes arrive through the
 * listeners of OnEnable. The game's start takes the origin snapshot and then frees the blocks
 * after a delay, while later actions overwrite the last-step snapshot. Collected blocks leave the
 * list until it is empty, which announces the win; Reroll rebuilds that list from a snapshot.
 */
using Game.Vellox;

namespace Game.Level;

/// <summary>The map of the screw puzzle: it keeps the round's pieces, and declares the win when the last block is collected.</summary>
public partial class NormalLevelMap : LevelMap, IReroll
{
    public readonly List<Hole> holes = [];
    public readonly List<Block> blocks = [];
    public readonly List<Block> originBlocks = [];
    public readonly List<Bolt> bolts = [];
    public bool isCleared;

    /// <summary>Sets the map up whenever it is shown.</summary>
    public bool autoInit;

    private const float SecondsBeforePhysics = 1.5f;

    /// <summary>
    /// Both the guard against a second rollback and the lock that IsLocked reports.
    /// </summary>
    private bool isRollingBack;

    public override VelloxMapHistory History() => Node.Get<VelloxMapHistory>();

    public override bool IsLocked() => isRollingBack;

    public override List<Bolt> Bolts() => bolts;

    public override List<Block> Blocks() => blocks;

    public override List<Block> OriginBlocks() => originBlocks;

    public override async Job SetUp()
    {
        // Activation comes first because OnEnable registers the listeners that collect what the
        // pins announce.
        Node.Active = true;
        isCleared = false;
        foreach (var block in originBlocks)
        {
            block.Init();
            blocks.Add(block);
            block.Node.Active = true;
        }

        LetLayersPassEachOther();
        await Job.WhenAll(Node.FindAllBelow<Pin>(includeInactive: true).Select(InitPin));
    }

    public override void ActiveLevel() => StartRoutine(async token =>
    {
        await Wait.Seconds(SecondsBeforePhysics, token);

        // Not the origin blocks: the hinges of one that was hammered meanwhile would pull it back onto the board.
        blocks.ForEach(block => block.ActivePhysics());
    });

    /// <summary>Takes about half a second of real time, during which the game is frozen and a second call does nothing.</summary>
    public virtual async Job Reroll(Record target)
    {
        if (isRollingBack)
        {
            return;
        }

        // Set before the first wait, so a call arriving during the rollback returns at once.
        isRollingBack = true;
        ObjectSelectionHandler.Instance?.LowerSelection();
        TimeHandler.Pause();
        try
        {
            await RollBackTo((VelloxMapRecord)target, cancellation);
        }
        finally
        {
            // Runs also when hiding the map cancels the waits, so neither the lock nor the pause
            // outlasts the rollback.
            isRollingBack = false;
            TimeHandler.UnPause();
        }
    }

    public override void Clear()
    {
        // Comes first: a build still loading finds no loader and is cancelled instead of adding
        // pieces to the emptied lists.
        StopBuilding();
        bolts.ForEach(Discard);
        holes.ForEach(hole => hole.Clear());
        holes.ForEach(Discard);
        originBlocks.ForEach(block => block.Clear());
        originBlocks.ForEach(Discard);
        bolts.Clear();
        holes.Clear();
        blocks.Clear();
        originBlocks.Clear();
    }

    protected override void OnEnable()
    {
        if (autoInit)
        {
            SetUp().Forget();
        }

        CollectPieces(bolts, holes);
        this.Listen<Bolt>(EventKey.OnPostAction, bolt => TakeSnapshot(History().lastStepRecord, bolt));
        this.Listen(EventKey.OnGameStart, OnGameStart);
        this.Listen<Block>(EventKey.OnBlockCollected, OnBlockCollected);
    }

    protected override void OnDisable() => CancelCalls();

    private void LetLayersPassEachOther()
    {
        foreach (var (index, block) in blocks.Index())
        {
            // Looking only at earlier blocks visits each pair once. With orders 1, 1, 2 the third
            // block ignores the first two, which still collide with each other.
            foreach (var other in blocks.Take(index).Where(other => other.Order != block.Order))
            {
                Physics.IgnoreCollision(block.collider, other.collider);
            }
        }
    }

    private void OnGameStart()
    {
        TakeSnapshot(History().originRecord, null);
        ActiveLevel();
    }

    private void TakeSnapshot(VelloxMapRecord record, Bolt? moving) => History().Record(record, moving, blocks, bolts);

    private void OnBlockCollected(Block block)
    {
        // Remove fails for a block already taken out, so a repeated announcement cannot declare
        // the win.
        if (!isCleared && blocks.Remove(block) && blocks.Count == 0)
        {
            isCleared = true;
            Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);
        }
    }

    /// <summary>
    /// Bolts come off before the blocks move and return after them, so no block is moved with a
    /// bolt attached. The waits count real time because the game is paused.
    /// </summary>
    private async Job RollBackTo(VelloxMapRecord record, CancellationToken token)
    {
        await Wait.RealSeconds(0.2f, token);
        foreach (var bolt in bolts)
        {
            bolt.PlayDetachAnim();
            bolt.Detach();
        }

        await Wait.RealSeconds(0.1f, token);
        blocks.Clear();
        record.blockSteps.ForEach(Restore);

        await Wait.NextFrame(token);
        foreach (var (bolt, hole) in record.boltSteps)
        {
            // A bolt recorded without a hole stays detached.
            if (hole is not null)
            {
                bolt.Attach(hole, playAnim: true);
            }
        }

        await Wait.RealSeconds(0.2f, token);
    }

    private void Restore(BlockStep step)
    {
        var block = step.block;
        (block.Node.Position, block.Node.LocalRotation) = (step.position, step.rotation);
        // Activation precedes ActivePhysics because Block.OnEnable makes the body kinematic again.
        block.Node.Active = true;
        block.rb.Stop();
        block.ActivePhysics();
        blocks.Add(block);
    }
}

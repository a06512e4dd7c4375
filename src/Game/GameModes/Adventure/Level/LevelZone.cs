namespace Game.Level;

/// <summary>
/// One zone of an adventure area. It owns the pieces of its small board, is locked under its veil until its turn comes, and
/// empties itself once its key is found.
/// </summary>
public class LevelZone : LevelMap
{
    public int ID;

    /// <summary>From <see cref="SetUp"/> until <see cref="Unlock"/>. Its bolts can't be lifted meanwhile.</summary>
    public bool isLocked;

    public readonly List<Hole> holes = [];

    /// <summary>Set up by <see cref="SetUp"/>, in the order of <see cref="originBlocks"/>.</summary>
    public readonly List<Block> blocks = [];

    /// <summary>Every block built for the zone. Blocks live at the root of the scene, so the zone keeps them here.</summary>
    public readonly List<Block> originBlocks = [];

    public readonly List<Bolt> bolts = [];

    /// <summary>Shown whenever the zone is; it holds the <see cref="VeilZone"/>.</summary>
    public required Node blockObj;

    private const float SecondsBeforePhysics = 1.5f;
    private const float SecondsBetweenHoles = 0.02f;

    /// <summary>How far the camera may be from the zone's middle and still show it.</summary>
    private const float InViewDistance = 1;

    /// <summary>The camera shows this zone, and no other one, so a tap can be meant for its bolts.</summary>
    public bool IsInView =>
        Controller.Playing is null || Vector2.Distance(CameraController.Instance.GetPosition(), Node.Position) <= InViewDistance;

    public override async Job SetUp()
    {
        isLocked = true;
        foreach (var block in originBlocks)
        {
            block.Init();
            blocks.Add(block);
        }

        await Job.WhenAll(Node.FindAllBelow<Pin>(includeInactive: true).Select(InitPin));
        Node.Active = true;
    }

    public void Unlock()
    {
        isLocked = false;
        blockObj.SelfAndDescendants().Select(node => node.Find<VeilZone>()).FirstOrDefault(veil => veil is not null)?.Hide();
        Messenger.Broadcast(EventKey.OnZoneUnlocked, this);
    }

    public override void ActiveLevel() => StartRoutine(async token =>
    {
        await Wait.Seconds(SecondsBeforePhysics, token);
        originBlocks.ForEach(block => block.ActivePhysics());
    });

    /// <summary>Lets go of every hole in turn, so that what is left of the zone falls.</summary>
    public async Job HideAllHole()
    {
        foreach (var hole in holes.ToList())
        {
            var bolt = hole.ConnectedBolt;
            bolt?.Detach();
            await Wait.Seconds(SecondsBetweenHoles, cancellation);
            hole.Hide();
            bolt?.Node.Active = false;
        }
    }

    public override void Clear()
    {
        foreach (var bolt in bolts)
        {
            Discard(bolt);
        }

        foreach (var hole in holes)
        {
            hole.Node.SetParent(null);
            hole.Node.Active = false;
            hole.Clear();
            hole.Node.Destroy();
        }

        foreach (var block in originBlocks)
        {
            block.Node.SetParent(null);
            block.Node.Active = false;
            block.Clear();
            block.Node.Destroy();
        }

        bolts.Clear();
        holes.Clear();
        blocks.Clear();
        originBlocks.Clear();
    }

    public override LevelHistory? History() => null;

    /// <summary>Also while the camera shows another zone: a bolt there is no bolt that the player can see.</summary>
    public override bool IsLocked() => isLocked || !IsInView;

    public override List<Bolt> Bolts() => bolts;

    public override List<Block> Blocks() => blocks;

    public override List<Block> OriginBlocks() => originBlocks;

    protected override void OnEnable()
    {
        CollectPieces(bolts, holes);
        blockObj.Active = true;
    }

    protected override void OnDisable() => CancelCalls();
}

namespace Game.ScrewJam;

/// <summary>
/// Judges the taps of the screw-jam mode: a bolt that a block of a higher layer covers shakes; any other is handed to the rule
/// handler to move. A tap on a locked board hole asks for its unlock.
/// </summary>
public sealed class ObjectSelectionHandler : Component
{
    public const float ShakeSeconds = 0.15f;
    public const float ShakeDelay = 0.025f;
    public const float ShakeAmplitude = 0.07f;

    private const int HitBufferSize = 5;

    private static readonly PerHost<ObjectSelectionHandler?> instance = new();

    /// <summary>Taps count only while this is true.</summary>
    public bool active;

    /// <summary>Between the start of a round and its end.</summary>
    private bool isRoundOn;

    private readonly Collider[] blockColliders = new Collider[HitBufferSize];
    private CancellationTokenSource? cancellation;

    public static ObjectSelectionHandler? Instance => instance.Value.OrNull();

    /// <summary>A bolt handed to <see cref="WaitForBolt"/>; nothing in this mode sets it.</summary>
    public Bolt? Current { get; set; }

    public Block? CurrentBlock { get; private set; }

    /// <summary>
    /// Whether a block of a higher layer than the bolt's own lies within its circle. A bolt that holds no block, in a tray or a
    /// reserve hole, is free. At most <paramref name="buffer"/>'s length of blocks are looked at.
    /// </summary>
    public static bool IsCovered(Bolt bolt, Collider[] buffer)
    {
        if (bolt.connectedBlocks.FirstOrDefault() is not { } own)
        {
            return false;
        }

        var found = Physics.OverlapCircle(bolt.Node.Position, Config.BOLT_SIZE, PhysicsLayer.Block);
        var seen = Math.Min(found.Count, buffer.Length);
        found.CopyTo(0, buffer, 0, seen);
        return buffer.Take(seen).Select(collider => collider.Node.FindAbove<Block>()).Any(block => block is not null && own.Order < block.Order);
    }

    /// <summary>Shakes a covered bolt and tells whoever listens.</summary>
    public static void Refuse(Bolt bolt)
    {
        bolt.Shake(ShakeSeconds, ShakeDelay, ShakeAmplitude, bolt.Node.LocalPosition).Forget();
        Messenger.Broadcast(EventKey.OnBoltStucked, bolt);
    }

    public void ClearCurrentBolt() => Current = null;

    public async Job<Bolt> WaitForBolt()
    {
        if (Current is { } shown)
        {
            shown.PlayAttachAnim(useEffect: true);
            Current = null;
        }

        var bolt = await WaitFor(() => Current, cancellation?.Token ?? WhileAlive);
        Current = null;
        return bolt;
    }

    public Job<Block> WaitForBlock() => WaitFor(BlockUnderPress, cancellation?.Token ?? WhileAlive);

    protected override void OnStart()
    {
        instance.Value = this;
        Bolt.onSelected += OnBoltSelected;
        HoleSpot.onSelected += OnHoleSelected;
        Block.onSelected += OnBlockSelected;
    }

    protected override void OnEnable()
    {
        cancellation = new CancellationTokenSource();
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => (isRoundOn, active, Current, CurrentBlock) = (false, false, null, null));
        this.Listen(EventKey.OnGameStart, () => (isRoundOn, active, Current, CurrentBlock) = (true, true, null, null));

        // A panel that closes over a level being given up or built again must not wake the old board's taps, nor the new one's.
        this.Listen<bool>(EventKey.OnGamePaused, isPaused => active = !isPaused && isRoundOn && Node.FindAbove<GameController>()?.IsRoundOver != true);
    }

    protected override void OnDestroy()
    {
        cancellation?.Cancel();
        cancellation = null;
        Bolt.onSelected -= OnBoltSelected;
        HoleSpot.onSelected -= OnHoleSelected;
        Block.onSelected -= OnBlockSelected;
    }

    private void OnBoltSelected(Bolt bolt)
    {
        if (!active)
        {
            return;
        }

        if (IsCovered(bolt, blockColliders))
        {
            Refuse(bolt);
        }
        else
        {
            Messenger.Broadcast(EventKey.OnBoltReadyToMove, bolt);
        }
    }

    private void OnHoleSelected(HoleSpot hole)
    {
        if (active && hole.data.isLocked)
        {
            Messenger.Broadcast<EGameAction, object?>(EventKey.SendGameAction, EGameAction.UnlockHole, hole);
        }
    }

    private void OnBlockSelected(Block block) => CurrentBlock = block;

    private static Block? BlockUnderPress() => Input.WasPressedThisFrame
        ? Physics.OverlapPoint(Input.WorldPoint, PhysicsLayer.Block).Select(hit => hit.Node.FindAbove<Block>()).FirstOrDefault(block => block is not null)
        : null;

    private static async Job<T> WaitFor<T>(Func<T?> pick, CancellationToken token) where T : class
    {
        while (true)
        {
            await Wait.NextFrame(token);
            if (pick() is { } picked)
            {
                return picked;
            }
        }
    }
}

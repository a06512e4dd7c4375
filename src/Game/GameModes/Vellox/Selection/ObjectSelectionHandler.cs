using Game.Level;

namespace Game.Vellox;

/// <summary>
/// Turns taps on bolts and holes into moves. Lifting a bolt is only a look: it holds its blocks until the move is made, and
/// the whole move happens inside one tap, between two physics steps.
/// </summary>
public sealed class ObjectSelectionHandler : Component
{
    /// <summary>Taps on bolts and holes count only while this is true.</summary>
    public bool active;

    /// <summary>A tap on a locked hole asks for its unlock only while this is true.</summary>
    public bool canSelectLockedHole;

    private static readonly PerHost<ObjectSelectionHandler?> instance = new();

    private IRoundHost? gameController;

    public static ObjectSelectionHandler? Instance => instance.Value.OrNull();

    /// <summary>The lifted bolt.</summary>
    public Bolt? Current { get => field.OrNull(); private set; }

    private LevelMap? Map => gameController?.CurrentLevelMap;

    /// <summary>
    /// A bolt fits where the board hole is free, no hole is off centre, and every block that reaches the spot, on any layer,
    /// has a hole of its own there.
    /// </summary>
    public static bool IsSpotValid(Vector2 position)
    {
        List<Hole> holes = [.. Hole.Near(position)];
        return holes.TrueForAll(hole => Vector2.Distance(hole.GetPosition(), position) <= Config.HOLE_OFFSET)
            && !holes.Exists(hole => hole is HoleSpot { ConnectedBolt: not null })
            && !Block.Near(position).Except(holes.OfType<HoleBlock>().Select(hole => hole.Block)).Any();
    }

    /// <summary>Screws the lifted bolt back in, if there is one, and announces nothing.</summary>
    public void LowerSelection()
    {
        Current?.PlayAttachAnim(useEffect: true);
        Current = null;
    }

    /// <summary>The next bolt that the player lifts. It stays lifted, and is no longer the selection.</summary>
    public async Job<Bolt> WaitForBolt(CancellationToken token = default)
    {
        LowerSelection();
        var bolt = await WaitFor(() => Current, token);
        Current = null;
        return bolt;
    }

    /// <summary>The next block that the player presses on; where several lie under the finger, the one on top.</summary>
    public Job<Block> WaitForBlock(CancellationToken token = default) =>
        WaitFor(() => BoosterPick.WasPickedThisFrame ? TopBlockAt(Input.WorldPoint) : null, token);

    protected override void OnStart() => instance.Value = this;

    protected override void OnEnable()
    {
        gameController = Node.FindAbove<IRoundHost>();
        Bolt.onSelected += OnBoltTapped;
        HoleSpot.onSelected += OnHoleTapped;
        this.Listen(EventKey.OnTouchOutside, OnTouchOutside);
        this.Listen(EventKey.OnGameStart, () => (active, canSelectLockedHole, Current) = (true, true, null));
        // A booster being aimed owns the selection until it ends, and a panel opened over it must not take that away.
        // A panel that closes after the time has run out gives no moves back either.
        this.Listen<bool>(EventKey.OnGamePaused, paused =>
            active = BoosterPick.IsRunning ? active : !paused && gameController?.IsRoundOver != true);
        this.Listen<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => (active, Current) = (false, null));
    }

    protected override void OnDisable()
    {
        Bolt.onSelected -= OnBoltTapped;
        HoleSpot.onSelected -= OnHoleTapped;
    }

    private void OnBoltTapped(Bolt bolt)
    {
        if (!active || Map?.Bolts().Contains(bolt) != true)
        {
            return;
        }

        var wasLifted = bolt == Current;
        LowerSelection();
        if (wasLifted)
        {
            Messenger.Broadcast(EventKey.OnBoltReleased);
        }
        else
        {
            Lift(bolt);
        }
    }

    private void Lift(Bolt bolt)
    {
        Current = bolt;
        bolt.PlayDetachAnim();
        VibrationService.Vibrate();
        Messenger.Broadcast(EventKey.OnBoltSelected);
    }

    private void OnHoleTapped(HoleSpot hole)
    {
        if (!active || Map?.IsLocked() == true)
        {
            return;
        }

        if (hole.data.isLocked)
        {
            AskToUnlock(hole);
        }
        else if (Current is { connectedHole: { } from } bolt)
        {
            Move(bolt, from, hole);
        }
    }

    private void AskToUnlock(HoleSpot hole)
    {
        if (canSelectLockedHole)
        {
            Messenger.Broadcast<EGameAction, object?>(EventKey.SendGameAction, EGameAction.UnlockHole, hole);
        }
    }

    // A bomb may end the round inside the first broadcast, which clears the selection: the move goes on with its own bolt.
    private void Move(Bolt bolt, HoleSpot from, HoleSpot to)
    {
        var isValid = IsSpotValid(to.GetPosition());
        if (isValid)
        {
            Messenger.Broadcast(EventKey.OnPostAction, bolt);
        }

        bolt.Detach();
        Messenger.Broadcast(EventKey.OnBoltDetached, bolt, from);
        bolt.Attach(isValid ? to : from, playAnim: true);
        Messenger.Broadcast(EventKey.OnAfterAction, bolt, to);
        Release();
    }

    private void OnTouchOutside()
    {
        if (Current is { connectedHole: { } hole } bolt)
        {
            bolt.Detach();
            bolt.Attach(hole, playAnim: true);
            Release();
        }
    }

    private void Release()
    {
        Current = null;
        Messenger.Broadcast(EventKey.OnBoltReleased);
    }

    private Block? TopBlockAt(Vector2 point) =>
        Block.Owning(Physics.OverlapPoint(point, PhysicsLayer.Block)).Intersect(Map?.Blocks() ?? []).MaxBy(block => block.Order);

    private async Job<T> WaitFor<T>(Func<T?> pick, CancellationToken token) where T : class
    {
        using var either = CancellationTokenSource.CreateLinkedTokenSource(WhileRunning, token);
        while (true)
        {
            await Wait.NextFrame(either.Token);
            if (pick() is { } picked)
            {
                return picked;
            }
        }
    }
}

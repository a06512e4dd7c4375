namespace Game.Level;

/// <summary>Sits on a bolt, and after every move climbs its web and drops on another. Its parent must be at the world's origin.</summary>
public sealed class BlockSpider : SpecialObject
{
    public const float MaxHeight = 11;
    public const string Ascend_Trigger = "Ascend";
    public const string Descend_Trigger = "Descend";
    public const string Idle_Trigger = "Idle";

    /// <summary>Two points: the top end, and the spider.</summary>
    public required Line webLineRenderer;

    public required Animator anim;
    public Vector2 initPosition;

    /// <summary>Units a second, up and down.</summary>
    public float dropSpeed = 1;

    /// <summary>Climbing or dropping, and deaf to moves.</summary>
    public bool isBusy;

    private const float ArrivalGap = 0.02f;
    private const float WebSpeed = 25;
    private const int MostPicks = 12;

    private static readonly Vector2 Parked = new(0, 30);

    private Routine? trip;
    private float webWidth;

    /// <summary>It will stay where it is until the next move.</summary>
    public bool IsSettled => trip is not { IsRunning: true };

    public override PropertyData Properties() => new();

    public override void ApplyProperties(PropertyData properties) => (initPosition, Node.Position) = (Node.Position, Parked);

    public void SetTrigger(string name) => anim.SetTrigger(name);

    public void SetStartWebLine() => SetWebPoint(0, Node.Position with { Y = MaxHeight });

    public void SetWebLine() => SetWebPoint(1, Node.Position);

    protected override void OnCreate() => webWidth = webLineRenderer.Width;

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<LevelSession>(EventKey.OnLevelStart, _ => StartTrip(token => Descend(initPosition, token)));
        this.Listen<Bolt>(EventKey.OnPostAction, _ => OnPostAction());
    }

    private void OnPostAction()
    {
        if (!isBusy)
        {
            StartTrip(async token =>
            {
                await Ascend(token);
                await FindNextBolt(token);
            });
        }
    }

    // A move may come while the web is still being shot or retracted, and two trips would pull the spider two ways.
    private void StartTrip(Func<CancellationToken, Job> steps)
    {
        trip?.Stop();
        webLineRenderer.Width = webWidth;
        trip = StartRoutine(steps);
    }

    private async Job Descend(Vector2 target, CancellationToken token)
    {
        SetTrigger(Descend_Trigger);
        Node.Position = target with { Y = MaxHeight };
        await Travel(target, token);
        SetTrigger(Idle_Trigger);
        await RetractWeb(token);
    }

    private async Job Ascend(CancellationToken token)
    {
        await ShootWeb(token);
        SetTrigger(Ascend_Trigger);
        await Travel(Node.Position with { Y = MaxHeight }, token);
    }

    private async Job Travel(Vector2 target, CancellationToken token)
    {
        isBusy = true;
        while (Vector2.Distance(Node.Position, target) > ArrivalGap)
        {
            Node.Position = Maths.MoveTowards(Node.Position, target, dropSpeed * Time.FixedStep);
            SetStartWebLine();
            SetWebLine();
            await Wait.FixedStep(token);
        }

        isBusy = false;
    }

    // With one holding bolt left the spider stays up, or it would sit on that bolt for good.
    private Job FindNextBolt(CancellationToken token)
    {
        var bolts = IRoundHost.Running?.CurrentLevelMap?.Bolts() ?? [];
        if (bolts.Count(bolt => bolt.connectedBlocks.Count > 0) < 2)
        {
            return Job.Completed;
        }

        var picked = Rng.Pick(bolts);
        for (var picks = 1; picks < MostPicks && picked.connectedBlocks.Count == 0; picks++)
        {
            picked = Rng.Pick(bolts);
        }

        return Descend(picked.Node.Position, token);
    }

    private async Job ShootWeb(CancellationToken token)
    {
        for (var tip = Node.Position; tip.Y < MaxHeight; tip.Y += Time.Delta * WebSpeed)
        {
            SetWebPoint(0, tip);
            await Wait.NextFrame(token);
        }
    }

    private async Job RetractWeb(CancellationToken token)
    {
        for (var width = webWidth; width > 0; width -= Time.Delta)
        {
            webLineRenderer.Width = width;
            await Wait.NextFrame(token);
        }

        SetWebPoint(0, Node.Position);
        webLineRenderer.Width = webWidth;
    }

    private void SetWebPoint(int index, Vector2 point) => webLineRenderer.Points[index] = webLineRenderer.Node.ToLocal(point);
}

namespace Game.Level;

/// <summary>Ties two blocks together with a chain of hinged segments. It has no rule of its own: the physics does the rest.</summary>
public sealed class BlockRope : SpecialObject
{
    /// <summary>One for each of <see cref="connectedObjects"/>, which they ride on once the chain is built.</summary>
    public required Node[] hooks;

    /// <summary>The middle pieces, used in turn, and last the end piece. Each has a body and a hinge.</summary>
    public required Func<Node>[] segmentPrefabs;

    public float spacing = 0.1f;
    public float segmentLength = 0.321f;
    public Feedback? collideFB;

    public readonly List<Node> connectedObjects = [];

    /// <summary>From the first hook to the second.</summary>
    public readonly List<Node> segments = [];

    private const float JerkDistance = 0.25f;
    private const float SecondsBetweenJerks = 0.25f;

    /// <summary>From one segment's origin to the next one's, once the hinges hold.</summary>
    private static readonly Vector2 Link = new(0.1f, 0);

    private readonly Vector2[] lastHookPositions = new Vector2[2];
    private Tether? tether;
    private bool isCreated;
    private float collideDetectTime;

    public override PropertyData Properties() => new PropertyData()
        .With("ConnectedObjects", new Names([.. connectedObjects.Select(block => block.Name)]))
        .With("Hooks", new Points([.. hooks.Select(hook => (JsonPoint)hook.Position)]));

    public override void ApplyProperties(PropertyData properties)
    {
        if (properties.Json<Names>("ConnectedObjects").strings is not [var first, var second] || first == second
            || properties.Json<Points>("Hooks").vectors is not [var from, var to])
        {
            throw new FormatException("A rope needs two blocks and two hooks.");
        }

        connectedObjects.Clear();
        connectedObjects.AddRange(BlockNamed(first), BlockNamed(second));
        lastHookPositions[0] = hooks[0].Position = from;
        lastHookPositions[1] = hooks[1].Position = to;
        CreateSegment();
    }

    public void CreateSegment()
    {
        var (from, to) = (hooks[0].Position, hooks[1].Position);
        hooks[0].SetParent(connectedObjects[0]);
        hooks[1].SetParent(connectedObjects[1]);
        (hooks[0].Position, hooks[1].Position) = (from, to);
        LaySegments(from, to);
        JoinSegments();
        isCreated = true;
    }

    public void PlayCollideFB() => collideFB?.Play();

    protected override void OnEnable()
    {
        base.OnEnable();
        this.Listen<Block>(EventKey.OnBlockCollected, OnBlockCollected);
    }

    protected override void OnUpdate()
    {
        if (tether is { Enabled: false } && connectedObjects.TrueForAll(IsLoose))
        {
            Retie();
        }

        for (var i = 0; i < hooks.Length && isCreated && Time.Now - collideDetectTime >= SecondsBetweenJerks; i++)
        {
            if (hooks[i].IsAlive() && Vector2.Distance(hooks[i].Position, lastHookPositions[i]) > JerkDistance)
            {
                (lastHookPositions[i], collideDetectTime) = (hooks[i].Position, Time.Now);
                PlayCollideFB();
            }
        }
    }

    protected override void OnDisable() => isCreated = false;

    private static bool IsLoose(Node block) => block.IsAlive() && !block.Get<RigidBody>().IsKinematic;

    // A hammered block is held far below the board, and would drag the other one after it. The rope goes with it instead.
    private void OnBlockCollected(Block block)
    {
        if (connectedObjects.Contains(block.Node) && !IsLoose(block.Node))
        {
            SetTied(false);
        }
    }

    /// <summary>For when an undo has brought a hammered block back.</summary>
    private void Retie()
    {
        foreach (var (index, segment) in segments.Index())
        {
            segment.Position = Vector2.Lerp(hooks[0].Position, hooks[1].Position, index / (segments.Count - 1f));
        }

        SetTied(true);
    }

    private void SetTied(bool isTied)
    {
        tether?.Enabled = isTied;
        segments.ForEach(segment => segment.Active = isTied);
    }

    private Node BlockNamed(string name) =>
        levelMap?.OriginBlocks().Find(block => block.Node.Name == name)?.Node ?? throw new FormatException($"There is no block \"{name}\".");

    private void LaySegments(Vector2 from, Vector2 to)
    {
        var distance = Vector2.Distance(from, to);
        var direction = distance > 0.00001f ? (to - from) / distance : Vector2.Zero;
        var last = (int)(distance / spacing) + 1;
        for (var i = 0; i <= last; i++)
        {
            var segment = (i == 0 || i == last ? segmentPrefabs[^1] : segmentPrefabs[i % (segmentPrefabs.Length - 1)])();
            segment.SetParent(Node);
            segment.Position = i == 0 ? from : i == last ? to : from + direction * (segmentLength / 2 + (i - 1) * spacing);
            segment.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
            segment.Active = true;
            segments.Add(segment);
        }
    }

    private void JoinSegments()
    {
        var (first, second) = (connectedObjects[0], connectedObjects[1]);
        var (firstHook, secondHook) = (hooks[0].LocalPosition, hooks[1].LocalPosition);
        Join(first.Add(new Hinge()), firstHook, segments[0], Vector2.Zero);
        foreach (var (segment, next) in segments.Zip(segments.Skip(1)))
        {
            Join(segment.Get<Hinge>(), Link, next, Vector2.Zero);
        }

        Join(segments[^1].Get<Hinge>(), Vector2.Zero, second, secondHook);

        // Light links alone would stretch like rubber under a block.
        tether = first.Add(new Tether { Length = Link.X * (segments.Count - 1) });
        Join(tether, firstHook, second, secondHook);
    }

    private static void Join(Coupling joint, Vector2 anchor, Node other, Vector2 otherAnchor) =>
        (joint.Anchor, joint.ConnectedBody, joint.ConnectedAnchor) = (anchor, other.Get<RigidBody>(), otherAnchor);

    private sealed record Names(string[]? strings);

    private sealed record Points(JsonPoint[]? vectors);
}

using Game.Level;

namespace Game.OneLine;

/// <summary>The nodes and paths of a one-line board, and the test that it has been drawn.</summary>
public sealed class OneLineLevelMap : LevelMap
{
    /// <summary>In the order of the board's children; the tutorial points from the first to the second.</summary>
    public readonly List<Node> nodes = [];

    /// <summary>Where two paths join the same nodes, the earlier is travelled first.</summary>
    public readonly List<Path> paths = [];

    /// <summary>The board collects itself whenever it is shown.</summary>
    public bool autoInit;

    public string pathRef = "";

    public override async Job SetUp()
    {
        await Wait.NextFrame();
        var found = Node.FindAllBelow<Node>();
        foreach (var path in Node.FindAllBelow<Path>())
        {
            path.SetUp();
            paths.Add(path);
        }

        nodes.AddRange(found);
        Node.Active = true;
    }

    public Path? CanConnect(Node from, Node to) => paths.Find(path => path.IsValid(from, to));

    public bool IsAllNodeConnected() => paths.TrueForAll(path => path.travelCount >= path.maxTravelCount);

    public override OneLineMapHistory History() => Node.Get<OneLineMapHistory>();

    /// <summary>The spawner destroys the board itself.</summary>
    public override void Clear()
    {
    }

    /// <summary>Nothing on this board can be taken back.</summary>
    public Job Reroll(Record record) => Job.Completed;

    protected override void OnEnable()
    {
        this.Listen(EventKey.OnGameStart, () => { });
        this.Listen<LineHandler>(EventKey.OnLineCreated, OnLineCreated);
        if (autoInit)
        {
            SetUp().Forget();
        }
    }

    // Only a segment just drawn can win: a board is never won by itself.
    private void OnLineCreated(LineHandler line)
    {
        if (IsAllNodeConnected())
        {
            Messenger.Broadcast(EventKey.LevelClear, true, ELoseReason.None);
        }
    }
}

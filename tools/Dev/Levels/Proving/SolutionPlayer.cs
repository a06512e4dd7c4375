using Game.Level;
using Game.Vellox;

namespace Dev;

/// <summary>Taps moves out in the round that the real game is playing. It waits for the board as a person would.</summary>
internal sealed class SolutionPlayer
{
    /// <summary>Seconds for a hole to clear, a key to reach its lock or a spider to move on.</summary>
    private const double Patience = 8;

    private const int FramesBetweenTaps = 4;

    private readonly GameDriver game;
    private readonly GameController controller;
    private readonly HoleSpot[] holes;

    /// <summary>Runs the game until a round is under way and gravity has been switched on.</summary>
    public SolutionPlayer(GameDriver game)
    {
        this.game = game;
        game.Until(() => Interruptions.Clear(game) && IsRoundUnderWay(), seconds: 60, what: "a round to start");
        controller = Controller.Playing!;
        Map = (NormalLevelMap)controller.CurrentLevelMap!;
        Level = Assets.Load<LevelMapSO>($"Level/{Map.Node.Name}.asset");
        holes = BoardState.HolesOf(Map, Level);
    }

    public NormalLevelMap Map { get; }
    public LevelMapSO Level { get; }

    private bool IsLost => controller is { isFinished: true } or { LevelTimer.Time: < 0 };

    public BoardState Capture() => BoardState.Of(Map, holes, Map.originBlocks.Select(block => block.rb));

    /// <summary>For each pin's hole, whether a bolt is in it.</summary>
    public bool[] Bolts() => [.. holes.Select(hole => hole.ConnectedBolt is not null)];

    // The bolt is lifted before the wait, so that no spider can land on it first.
    public void Play(BoltMove move, Rhythm rhythm)
    {
        (HoleSpot from, HoleSpot to) = (holes[move.From], holes[move.To]);
        Bolt bolt = from.ConnectedBolt ?? throw Failure($"there is no bolt at {Describe(from)}");
        AwaitOrWin(() => Lift(bolt), $"the bolt at {Describe(from)} stays covered");
        Await(rhythm);
        AwaitOrWin(() => Lift(bolt) && Seat(bolt, to), $"the hole at {Describe(to)} stays blocked");
    }

    public void Await(Rhythm rhythm) => rhythm.Await(Map.blocks, () =>
    {
        game.Step();
        return Time.RealDelta;
    });

    public void AwaitWin() => AwaitOrWin(() => Interruptions.Clear(game) && Map.isCleared, "plates are left on the board");

    private static bool IsRoundUnderWay() =>
        Input.Enabled && Controller.Playing is { isFinished: false } level
        && level.CurrentLevelMap is NormalLevelMap { isCleared: false, blocks: [{ rb.IsKinematic: false }, ..] };

    private bool IsSpiderMoving() => Map.Node.FindAllBelow<BlockSpider>().Exists(spider => !spider.IsSettled);

    private static string Describe(Hole hole) => BoardGrid.Describe(hole.GetPosition());

    private static bool IsInReach(Component piece) => Input.TargetAt(piece.Node.Position)?.IsWithin(piece.Node) == true;

    private bool Lift(Bolt bolt)
    {
        if (Interruptions.Clear(game) && !IsLifted() && IsInReach(bolt))
        {
            Tap(bolt);
        }
        return IsLifted();

        bool IsLifted() => ObjectSelectionHandler.Instance?.Current == bolt;
    }

    // A spider that is still on its way would ignore the move, and might then sit on the next bolt for good.
    private bool Seat(Bolt bolt, HoleSpot hole)
    {
        if (!IsSpiderMoving() && IsInReach(hole) && ObjectSelectionHandler.IsSpotValid(hole.GetPosition()))
        {
            Tap(hole);
        }
        return bolt.connectedHole == hole;
    }

    private void Tap(Component piece) => game.TapAt(Camera.WorldToScreen(piece.Node.Position), FramesBetweenTaps);

    /// <summary>Runs until the condition holds or the last plate has left the board.</summary>
    private void AwaitOrWin(Func<bool> condition, string otherwise)
    {
        bool cameAbout = game.RunUntil(() => Map.isCleared || IsLost || condition(), Patience);
        if (!Map.isCleared && (IsLost || !cameAbout))
        {
            throw Failure(IsLost ? "the round was lost to the clock or a bomb" : otherwise);
        }
    }

    private DriverException Failure(string problem) => new($"Can't solve {Level.levelName}: {problem}.");
}

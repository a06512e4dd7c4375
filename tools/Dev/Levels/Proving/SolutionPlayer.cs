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
        game.Until(() => PutAwayLessons() && IsRoundUnderWay(), seconds: 60, what: "a round to start");
        controller = Controller.Playing!;
        Map = (NormalLevelMap)controller.CurrentLevelMap!;
        Level = Assets.Load<LevelMapSO>($"Level/{Map.Node.Name}.asset");
        holes = BoardState.HolesOf(Map, Level);
    }

    public NormalLevelMap Map { get; }
    public LevelMapSO Level { get; }

    private bool IsLost => controller is { isFinished: true } or { LevelTimer.Time: < 0 };

    public BoardState Capture() => BoardState.Of(Map, holes, Map.originBlocks.Select(block => block.rb));

    // The bolt is lifted before the wait, so that no spider can land on it first.
    public void Play(BoltMove move, Rhythm rhythm)
    {
        (HoleSpot from, HoleSpot to) = (holes[move.From], holes[move.To]);
        Bolt bolt = from.ConnectedBolt ?? throw Failure($"there is no bolt at {Describe(from)}");
        if (Lift(bolt))
        {
            Await(rhythm);
        }
        while (AwaitOrWin(() => !IsSpiderMoving() && Lift(bolt) && IsInReach(to) && ObjectSelectionHandler.IsSpotValid(to.GetPosition()),
            $"the hole at {Describe(to)} stays blocked"))
        {
            Tap(to);

            // A hidden hammer may have come to light between the lift and the tap.
            if (bolt.connectedHole == to || !BoosterPick.IsRunning)
            {
                break;
            }
        }
        if (bolt.connectedHole != to && !Map.isCleared)
        {
            throw Failure($"the hole at {Describe(to)} refused the bolt");
        }
    }

    public void Await(Rhythm rhythm) => rhythm.Await(Map.blocks, () =>
    {
        game.Step();
        return Time.RealDelta;
    });

    public void AwaitWin() => AwaitOrWin(() => PutAwayLessons() && SpendFreeHammer() && Map.isCleared, "plates are left on the board");

    private static bool IsRoundUnderWay() =>
        Input.Enabled && Controller.Playing is { isFinished: false } level
        && level.CurrentLevelMap is NormalLevelMap { isCleared: false, blocks: [{ rb.IsKinematic: false }, ..] };

    private bool IsSpiderMoving() => Map.Node.FindAllBelow<BlockSpider>().Exists(spider => !spider.IsSettled);

    private static string Describe(Hole hole) => BoardGrid.Describe(hole.GetPosition());

    private bool IsInReach(Component piece) =>
        PutAwayLessons() && SpendFreeHammer() && Input.TargetAt(piece.Node.Position)?.IsWithin(piece.Node) == true;

    private bool Lift(Bolt bolt)
    {
        bool IsLifted() => ObjectSelectionHandler.Instance?.Current == bolt;

        if (!IsLifted() && AwaitOrWin(() => IsInReach(bolt), $"the bolt at {BoardGrid.Describe(bolt.Node.Position)} stays covered"))
        {
            Tap(bolt);
        }
        return IsLifted();
    }

    /// <summary>False while a special object's lesson is still in the way.</summary>
    private bool PutAwayLessons()
    {
        if (Scene.FindAll<QuickObjectTutPanel>() is not [_, ..] lessons)
        {
            return true;
        }
        if (lessons.Select(lesson => lesson.Node.FindBelow<UIHandler.UIButton>()).FirstOrDefault(IsOnTop) is { } button)
        {
            game.TapAt(Camera.WorldToScreen(button.Node.Position));
        }
        return false;

        static bool IsOnTop(Component? button) => button is not null && Input.TargetAt(button.Node.Position)?.IsWithin(button.Node) == true;
    }

    /// <summary>False until the strike is over. Solutions don't count on it, so it goes to the plate that is easiest to hit.</summary>
    private bool SpendFreeHammer()
    {
        if (BoosterPick.IsRunning && Map.blocks.OrderByDescending(block => block.Order).SelectMany(block => block.holes)
            .FirstOrDefault(hole => Input.TargetAt(hole.GetPosition())?.FindAbove<Canvas>() is null && Camera.View.Contains(hole.GetPosition())) is { } spot)
        {
            Tap(spot);
        }
        return !BoosterPick.IsRunning;
    }

    private void Tap(Component piece) => game.TapAt(Camera.WorldToScreen(piece.Node.Position), FramesBetweenTaps);

    /// <summary>False if the last plate left the board meanwhile.</summary>
    private bool AwaitOrWin(Func<bool> condition, string otherwise)
    {
        bool cameAbout = game.RunUntil(() => Map.isCleared || IsLost || condition(), Patience);
        if (!Map.isCleared && (IsLost || !cameAbout))
        {
            throw Failure(IsLost ? "the round was lost to the clock or a bomb" : otherwise);
        }
        return !Map.isCleared;
    }

    private DriverException Failure(string problem) => new($"Can't solve {Level.levelName}: {problem}.");
}

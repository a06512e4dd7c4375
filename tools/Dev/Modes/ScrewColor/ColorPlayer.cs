using Game.ScrewColor;
using Game.Vellox;

namespace Dev;

/// <summary>Sorts the screw-colour round that the real game is playing, by taps, planning afresh from the board before each move.</summary>
internal static class ColorPlayer
{
    private const double Patience = 8;
    private const int FramesBetweenTaps = 4;

    public static void Solve(GameDriver game, int? moves)
    {
        game.Until(() => Interruptions.Clear(game) && IsRoundUnderWay(), seconds: 60, what: "a screw-colour round to start");
        var controller = Controller.Playing!;
        var map = (ScrewColorLevelMap)controller.CurrentLevelMap!;
        for (int left = moves ?? int.MaxValue; left > 0 && !controller.isFinished; left--)
        {
            game.Until(() => Interruptions.Clear(game) && IsSettled(map), Patience, "the cleared bolts to go");
            if (Situation.Cover is { } cover && cover.FindAbove<GamePanel>() is null && !controller.isFinished)
            {
                // A notice of the outside services, say, has come up over the round.
                game.Escape();
            }
            (ColorPuzzle board, List<Hole> nuts) = Capture(map);
            if (board.IsSorted && board.Cleared.Contains(true))
            {
                // The last clear has been made, and the win follows by itself.
                break;
            }
            var plan = ColorSolver.Solve(board) ?? throw new DriverException($"Can't solve {map.Node.Name}: no way to sort it from here ({board.Key}).");
            if (plan is not [var (from, to), ..])
            {
                break;
            }
            Play(game, nuts[from].ConnectedBolt!, nuts[to], map.Node.Name);
        }
        if (moves is null)
        {
            game.Until(() => controller.isFinished || !controller.IsAlive(), seconds: 10, what: $"{map.Node.Name} to be won");
        }
    }

    /// <summary>The live board, with the nuts in spawn order; a group with a nut out of play counts as cleared.</summary>
    public static (ColorPuzzle Board, List<Hole> Nuts) Capture(ScrewColorLevelMap map)
    {
        List<Hole> nuts = map.holes;
        HashSet<int> cleared = [.. nuts.Where(nut => !nut.Active).Select(nut => nut.Group)];
        var board = new ColorPuzzle(
            [.. nuts.Select(nut => nut.ID)],
            [.. nuts.Select(nut => nut.Group)],
            [.. nuts.Select(nut => nut.ConnectedBolt is { canSelect: true, Node.Active: true } bolt && !cleared.Contains(nut.Group) ? bolt.ID : ColorPuzzle.Empty)],
            [.. nuts.Select(nut => cleared.Contains(nut.Group))]);
        return (board, nuts);
    }

    private static bool IsRoundUnderWay() =>
        Input.Enabled && Controller.Playing is { isFinished: false, LevelTimer: not null, CurrentLevelMap: ScrewColorLevelMap { bolts: [_, ..] } }
        && ObjectSelectionHandler.Instance is { active: true };

    /// <summary>No cleared group still has a bolt on its way out.</summary>
    private static bool IsSettled(ScrewColorLevelMap map)
    {
        HashSet<int> cleared = [.. map.holes.Where(nut => !nut.Active).Select(nut => nut.Group)];
        return !map.holes.Exists(nut => cleared.Contains(nut.Group) && nut.ConnectedBolt is { Node.Active: true });
    }

    /// <summary>Lifts the bolt, then taps the nut, and does either again until the bolt sits in the nut.</summary>
    private static void Play(GameDriver game, Bolt bolt, Hole nut, string level)
    {
        bool isSeated = game.RunUntil(() =>
        {
            if (bolt.connectedHole == nut || Controller.Playing?.isFinished != false)
            {
                return true;
            }
            var target = ObjectSelectionHandler.Instance?.Current == bolt ? nut.Node : bolt.Node;
            game.TapAt(Camera.WorldToScreen(target.Position), FramesBetweenTaps);
            return false;
        }, Patience);
        if (!isSeated)
        {
            throw new DriverException($"Can't solve {level}: the bolt won't go into the nut at {nut.GetPosition()}.");
        }
    }
}

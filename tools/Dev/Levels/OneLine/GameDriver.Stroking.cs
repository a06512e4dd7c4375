using Game.OneLine;

namespace Dev;

public partial class GameDriver
{
    /// <summary>Frames that a finger takes to cross a world unit: a quick stroke, which the sweep must still follow.</summary>
    private const float FramesPerUnit = 6;

    /// <summary>A one-line round whose stroke can be drawn: time runs, the board is collected and the drawing listens.</summary>
    public static bool IsDrawing =>
        Controller.Playing is OneLineGameController { isFinished: false, LevelTimer.isPaused: false } level
        && level.CurrentLevelMap is OneLineLevelMap { paths.Count: > 0 }
        && level.Node.FindBelow<OneLineLogicHandler>() is { active: true } && GamePanel.Instance is { Node.ActiveInHierarchy: true };

    /// <summary>Waits for a one-line round, then draws its stored stroke in one drag; or only so many segments of it.</summary>
    public void DrawStroke(int? segments = null)
    {
        Until(() => IsDrawing, seconds: 60, what: "a one-line round to start");
        var map = (OneLineLevelMap)Controller.Playing!.CurrentLevelMap!;
        int[] stroke = StrokeOf(map);
        Drag(map, [.. stroke.Take(segments is { } count ? count + 1 : stroke.Length)]);
    }

    /// <summary>Presses on the first node and drags through the others, straight from each to the next, then lets go.</summary>
    public void Drag(OneLineLevelMap map, IReadOnlyList<int> nodes)
    {
        Host.MakeCurrent();
        Vector2 ScreenOf(int node) => Sight.ScreenPoint(map.nodes[node].Node);
        Input.Press(ScreenOf(nodes[0]));
        Step(2);
        foreach ((int from, int to) in nodes.Zip(nodes.Skip(1)))
        {
            (Vector2 start, Vector2 end) = (ScreenOf(from), ScreenOf(to));
            float units = Vector2.Distance(map.nodes[from].Node.Position, map.nodes[to].Node.Position);
            int frames = Math.Max(2, (int)MathF.Ceiling(units * FramesPerUnit));
            for (int frame = 1; frame <= frames; frame++)
            {
                Input.Move(Vector2.Lerp(start, end, frame / (float)frames));
                Step();
            }
        }
        Input.Release(ScreenOf(nodes[^1]));
        Step(2);
    }

    private int[] StrokeOf(OneLineLevelMap map) =>
        OneLineWorkshop.OfRepository.ReadReport(map.Node.Name)?.Stroke
        ?? throw Failure($"{map.Node.Name} has no stored stroke: run \"levels build\".");
}

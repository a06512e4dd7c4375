/*
 * Turns the data of a one-line level into a tree of game objects. Build makes the nodes first,
 * then the paths, which hold references to those same nodes, and gathers both with the board
 * surface under a map that starts inactive. Touches on a node go through its collider and
 * NodeTouch to the node's own handlers. Each path carries its line, a one-way marker and a travel
 * count, and ArrowHead keeps the marker's arrow fitted to its line while the game runs.
 */
using Game.Level;
using Game.OneLine;
using OneLineNode = Game.OneLine.Node;
using Path = Game.OneLine.Path;

namespace Content;

/// <summary>Builds the level object of a one-line board: its nodes, wired to the finger, and its paths with their marks.</summary>
public static class OneLineBoard
{
    public const float NodeSize = 0.5f;
    /// <summary>
    /// Wider than the drawn head, whose radius is 0.5 / 2 = 0.25, so a touch just outside the edge
    /// still counts.
    /// </summary>
    public const float TapRadius = 0.3f;
    public const float PathWidth = 0.22f;

    public static readonly Color PathColor = Color.Hex(0x3d4f86);
    public static readonly Color OneWayColor = Color.Hex(0xffd23f);
    public static readonly Color StrokeColor = Color.Hex(0xff8a1f);


    // Hidden until it is set up, so that a round built in advance hears nothing of the one being played.
    public static OneLineLevelMap Build(OneLineLevelFile level)
    {
        var map = new OneLineLevelMap();
        // Keeps the file's order, because paths name their ends by index into this array.
        OneLineNode[] nodes = [.. level.nodes.Select((_, index) => Node($"Node{index}", level.PointOf(index)))];
        // A path with from 0 and to 2 joins nodes[0] and nodes[2]; an index beyond the array
        // throws here, while the level is being built.
        Path[] paths = [.. level.paths.Select((path, index) => Way($"Path{index}", nodes[path.from], nodes[path.to], path))];
        return map.With(new OneLineMapHistory())
            .Holding(Surface(), new Engine.Node("Paths", paths), new Engine.Node("Nodes", nodes))
            .Named(level.name)
            .Inactive();
    }

    private static OneLineNode Node(string name, Vector2 point)
    {
        // The ring is 0.5 * 1.7 = 0.85 across, and its order of -1 puts it under the head, so only
        // its rim shows around it.
        var notice = new Image("fx/ring") { Layer = DrawLayer.Bolts, Order = -1, Color = StrokeColor }.Sized(NodeSize * 1.7f)
            .Beating();
        var node = new OneLineNode { noticeObj = notice.Node };
        // Hidden at first; the node keeps the reference in noticeObj and can show it later.
        notice.Node.Active = false;
        var touch = new Collider(Geometry.Circle(TapRadius), ColliderKind.Area) { PressPriority = PressPriority.Bolt };
        return node.With(touch, new NodeTouch(node.OnSelected, node.OnEnter, node.OnExit))
            .Holding(
                new Image("bolts/default") { Layer = DrawLayer.Bolts, Order = 1 }.Named("Head").Sized(NodeSize),
                new Image("fx/glow") { Layer = DrawLayer.Bolts, Color = Color.Black.WithAlpha(0.35f) }.Sized(NodeSize * 1.5f)
                    .At(0, -0.04f),
                notice)
            .Named(name)
            .At(point);
    }

    private static Path Way(string name, OneLineNode first, OneLineNode last, OneLinePath data)
    {
        var count = new TravelInfoView();
        // Every path gets a marker, two-way ones too, and Path receives it as oneWayIndicator
        // along with the oneWay flag. ArrowHead looks its child up by the name "Arrow", so the two
        // strings must agree.
        var marker = new Engine.Node("OneWay",
            new Line { Layer = DrawLayer.Plates, Order = 1, Color = OneWayColor },
            new Engine.Node("Arrow", new Image("icons/next") { Layer = DrawLayer.Plates, Order = 2 }.Sized(0.34f)))
            .With(new ArrowHead());
        var path = new Path
        {
            first = first,
            last = last,
            oneWayOnly = data.oneWay,
            maxTravelCount = data.times,
            width = PathWidth,
            travelView = count,
            oneWayIndicator = marker,
        };
        // Within the Plates layer the marker's line (order 1) and arrow (order 2) are set above
        // the plain line; the count uses the Tools layer.
        return path.Holding(
                new Line { Layer = DrawLayer.Plates, Color = PathColor }.Named("Line"),
                marker,
                count.Holding(
                    new Shape { IsEllipse = true, Fill = PathColor, Stroke = Color.White, StrokeWidth = 0.04f, Layer = DrawLayer.Tools }
                        .Sized(0.44f),
                    Counter()))
            .Named(name);
    }

    /// <summary>The travels left, white on the path's colour, over whatever lies at the path's middle.</summary>
    private static Label Counter()
    {
        var label = SpecialObjectContent.Count(0.34f).Named("Count");
        (label.Layer, label.Order) = (DrawLayer.Tools, 1);
        return label;
    }

    private static Image Surface()
    {
        return new Image("boards/default") { Layer = DrawLayer.Board, Shadow = PuzzleContent.BoardShadow }.Named("Board")
            .Sized(WorldScale.BoardSize).At(WorldScale.BoardCentre);
    }
}

/// <summary>Points the arrow of a one-way marker along its line, at the line's far end.</summary>
internal sealed class ArrowHead : Component
{
    /// <summary>
    /// Done in the late update, so that points set during the frame's ordinary update are already
    /// in place.
    /// </summary>
    protected override void OnLateUpdate()
    {
        // Acts only on a line of exactly two points with an arrow beside it; otherwise the arrow
        // stays as it was.
        if (Node.FindBelow<Line>() is { Points: [var from, var to] } line && Node.Child("Arrow") is { } arrow)
        {
            // The points are in the line's own space, so the end is converted before it is used as
            // a world position.
            arrow.Position = line.Node.ToWorld(to);
            // Atan2 gives radians in all four quadrants, turned here into degrees: from (0, 0) to
            // (1, 1) gives 45, and to (-2, 0) gives 180.
            arrow.LocalRotation = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI;
        }
    }
}

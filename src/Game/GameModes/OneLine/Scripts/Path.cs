namespace Game.OneLine;

/// <summary>A way between two nodes, to be travelled exactly so many times, and perhaps only from the first to the last.</summary>
public sealed class Path : Component
{
    /// <summary>The share of its length that a one-way marker leaves bare at each end.</summary>
    private const float MarkerInset = 0.3f;

    public required Node first;
    public required Node last;
    public bool oneWayOnly;
    public int maxTravelCount = 1;
    public int travelCount;
    public float width = 0.2f;
    public required TravelInfoView travelView;

    /// <summary>Has its own line, along the middle of the path.</summary>
    public required Engine.Node oneWayIndicator;

    public bool CanTravel => travelCount < maxTravelCount;

    /// <summary>The path's own line, which lies under its node rather than under the marker.</summary>
    private Line? PathLine => Node.FindAllBelow<Line>(includeInactive: true).Find(line => !IsUnder(line.Node, oneWayIndicator));

    public bool IsReady() => travelCount >= maxTravelCount;

    /// <param name="from">Where the stroke stands.</param>
    /// <param name="to">The node being entered.</param>
    public bool IsValid(Node from, Node to) =>
        (first == from && last == to || !oneWayOnly && first == to && last == from) && CanTravel;

    public void Travel()
    {
        if (CanTravel)
        {
            travelCount++;
            travelView.Set(maxTravelCount - travelCount);
        }
    }

    public void SetUp()
    {
        Preview();
        travelView.SetActive(maxTravelCount > 1);
        if (maxTravelCount > 1)
        {
            travelView.Set(maxTravelCount);
            travelView.Node.Position = (Ends.From + Ends.To) / 2;
            travelView.Node.Rotation = 0;
        }

        oneWayIndicator.Active = oneWayOnly;
        if (oneWayOnly)
        {
            DrawMarker();
        }
    }

    /// <summary>Draws the path's line between its nodes.</summary>
    public void Preview() => Draw(PathLine, Ends.From, Ends.To);

    private (Vector2 From, Vector2 To) Ends => (Flat(first.GetPosition()), Flat(last.GetPosition()));

    private void DrawMarker()
    {
        var way = last.GetPosition() - first.GetPosition();
        var direction = way.Length() > 0.00001f ? Vector3.Normalize(way) : Vector3.Zero;
        float length = Vector2.Distance(Ends.From, Ends.To);
        var shift = Flat(direction) * (MarkerInset * length);
        Draw(oneWayIndicator.FindBelow<Line>(includeInactive: true), Ends.From + shift, Ends.To - shift);
    }

    private void Draw(Line? line, Vector2 from, Vector2 to)
    {
        if (line is not null)
        {
            line.Points = [line.Node.ToLocal(from), line.Node.ToLocal(to)];
            line.Width = width;
        }
    }

    private static bool IsUnder(Engine.Node node, Engine.Node ancestor)
    {
        for (Engine.Node? each = node; each is not null; each = each.Parent)
        {
            if (each == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);
}

using Game.Level;

namespace Game.OneLine;

/// <summary>One segment of a stroke: fixed at its start node, and at its last node once it reaches one.</summary>
public sealed class LineHandler : Component
{
    public Node? startNode;
    public Node? lastNode;
    public Line? line;

    public string ID => $"{startNode?.Node.Name}_{lastNode?.Node.Name}";

    public void SetUp()
    {
        line = Node.Find<Line>();
        line?.Points = [Vector2.Zero, Vector2.Zero];
        Node.Active = true;
    }

    public void SetStartPoint(Node node)
    {
        startNode = node;
        SetPoint(0, node.Node.Position);
        SetPoint(1, node.Node.Position);
    }

    /// <summary>Where the loose end is, in the world.</summary>
    public void SetCurrentPos(Vector3 position) => SetPoint(1, new Vector2(position.X, position.Y));

    public void SetLastPoint(Node node)
    {
        lastNode = node;
        SetPoint(1, node.Node.Position);
    }

    public void SetActive(bool active) => Node.Active = active;

    public bool IsEqual(NodePath path) =>
        startNode == path.nodeA && lastNode == path.nodeB || startNode == path.nodeB && lastNode == path.nodeA;

    private void SetPoint(int index, Vector2 world)
    {
        line ??= Node.Find<Line>();
        if (line is { Points.Count: > 1 })
        {
            line.Points[index] = line.Node.ToLocal(world);
        }
    }
}

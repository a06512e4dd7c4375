/*
 * Turns both nodes' world positions into the line's own space once, when SetUp runs, so the drawn
 * ends do not follow a node that moves later.
 */
using Game.OneLine;

namespace Game.Level;

/// <summary>A straight line drawn between two one-line nodes.</summary>
public sealed class NodePath : Component
{
    public required Line line;
    public OneLine.Node? nodeA;
    public OneLine.Node? nodeB;
    public bool isConnected;

    public void SetUp(OneLine.Node nodeA, OneLine.Node nodeB)
    {
        (this.nodeA, this.nodeB) = (nodeA, nodeB);
        line.Points = [line.Node.ToLocal(nodeA.Node.Position), line.Node.ToLocal(nodeB.Node.Position)];
        Node.Active = true;
    }
}

namespace Game;

/// <summary>A hole cut into a block, which moves and turns with it.</summary>
public sealed class HoleBlock : Hole
{
    public Block Block
    {
        get => field ?? throw new InvalidOperationException("The hole has not been cut into a block yet.");
        private set;
    }

    public void SetUp(Vector2 position, Block block)
    {
        (Block, type) = (block, EHole.Block);
        Node.SetParent(block.hole);
        (Node.LocalRotation, Node.WorldScale, Node.Position) = (0, Vector2.One, position);
        Node.Active = true;
        block.holes.Add(this);
    }
}

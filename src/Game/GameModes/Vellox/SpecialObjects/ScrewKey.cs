namespace Game.Level;

/// <summary>A key on a block. When the block is collected, it flies to a lock and opens it.</summary>
public sealed class ScrewKey : SpecialObject
{
    public required string screwKeyTokenRef;

    /// <summary>What shakes.</summary>
    public required Node look;

    public bool isCollected;

    private readonly ObjectHint hint = new(ObjectHint.DropTheKey, interval: 0.25f);

    public override PropertyData? Properties() => null;

    public override void ApplyProperties(PropertyData properties)
    {
    }

    public void ShowTut() => hint.Show(look);

    protected override void OnEnable()
    {
        base.OnEnable();
        isCollected = false;
        this.Listen(EventKey.OnGameStart, () => ObjectTutorial.Keys.ShowOnce());
        this.Listen<Block>(EventKey.OnBlockCollected, OnBlockCollected);
    }

    private void OnBlockCollected(Block block)
    {
        if (!isCollected && block == Node.FindAbove<Block>())
        {
            isCollected = true;

            // Blocks are collected well below the screen, and the flight should be seen from its start.
            ScrewLock.SendKey(screwKeyTokenRef, Vector2.Clamp(Node.Position, Camera.View.Min, Camera.View.Max));
            Node.Active = false;
        }
    }
}

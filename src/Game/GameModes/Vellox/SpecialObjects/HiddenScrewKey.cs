namespace Game.Level;

/// <summary>A key under the blocks. Once uncovered, it flies to a lock and opens it.</summary>
public sealed class HiddenScrewKey : HiddenObject
{
    public required string screwKeyTokenRef;

    /// <summary>What shakes.</summary>
    public required Node look;

    private readonly ObjectHint hint = new("Find the key", interval: 0.25f);

    public void ShowTut() => hint.Show(look);

    protected override void Collect() => ScrewLock.SendKey(screwKeyTokenRef, Node.Position);
}

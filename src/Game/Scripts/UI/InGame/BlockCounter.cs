namespace Game;

/// <summary>Adds up the blocks of a level's won rounds, for the rewards that pay by the block.</summary>
public sealed class BlockCounter : Component
{
    public int totalCollectedBlock;

    protected override void OnEnable()
    {
        this.Listen<LevelSession>(EventKey.OnLevelCreated, OnLevelCreated);

        // Ahead of the controller, which reads the total as it handles the same event.
        this.Listen<bool, ELoseReason>(EventKey.LevelClear, OnLevelClear, order: 0);
    }

    private void OnLevelCreated(LevelSession session)
    {
        if (session.retryCount == 0)
        {
            totalCollectedBlock = 0;
        }
    }

    private void OnLevelClear(bool result, ELoseReason reason)
    {
        if (result && Node.FindAbove<GameController>()?.CurrentLevelMap is { } map)
        {
            totalCollectedBlock += map.OriginBlocks().Count;
        }
    }
}

namespace Game;

/// <summary>Adds up the blocks of a level's won rounds, for the rewards that pay by the block.</summary>
public sealed class BlockCounter : Component
{
    public int totalCollectedBlock;

    protected override void OnEnable()
    {
        this.Listen<LevelSession>(EventKey.OnLevelCreated, OnLevelCreated);

        // Not LevelClear: the controller reads the total as it handles that, and the bus may call it first.
        this.Listen<LevelSession>(EventKey.OnRoundFinished, OnRoundWon);
    }

    private void OnLevelCreated(LevelSession session)
    {
        if (session.retryCount == 0)
        {
            totalCollectedBlock = 0;
        }
    }

    private void OnRoundWon(LevelSession session)
    {
        if (Node.FindAbove<GameController>()?.CurrentLevelMap is { } map)
        {
            totalCollectedBlock += map.OriginBlocks().Count;
        }
    }
}

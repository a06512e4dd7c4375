namespace Game;

/// <summary>What the event pass adds to a won level's rewards while it is on: an event token for every block that fell.</summary>
public static class EventPassTokens
{
    /// <summary>
    /// The event tokens of the level that <paramref name="controller"/> has just played, counted by the block counter below it;
    /// none while the pass is off or the item table has no event token.
    /// </summary>
    public static Reward? Earned(Node controller)
    {
        if (!EventPassSettings.EventPassEnable || ItemTable.Default().GetItem(GlobalProperty.EVENT_TOKEN) is not { } eventToken)
        {
            return null;
        }

        var blocks = controller.FindBelow<BlockCounter>()?.totalCollectedBlock ?? 0;
        return new Reward { item = eventToken, value = blocks };
    }
}

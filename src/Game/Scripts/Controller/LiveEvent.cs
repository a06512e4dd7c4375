namespace Game;

/// <summary>
/// What the game's shared parts take from a live event's registration: the records that the save package holds for it and
/// the checks of its badges. The content's list of events makes one for each, in its order.
/// </summary>
public sealed class LiveEvent
{
    public const string ListKey = "Events/LiveEvents.asset";

    public required string name;

    public SaveRecord[] records = [];

    public NoticeCheck[] notices = [];

    /// <summary>Every live event, in the order of their registrations.</summary>
    public static IReadOnlyList<LiveEvent> All => Assets.Load<LiveEvent[]>(ListKey);
}

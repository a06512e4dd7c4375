namespace Game;

/// <summary>A feedback step that broadcasts an event without payload, such as <see cref="EventKey.OnVibrate"/>.</summary>
public sealed class MessengerEventFeedback : FeedbackStep
{
    private static readonly PerHost<bool> authorized = new(() => true);

    public required EventKey Key;

    /// <summary>Switches all steps of this type at once.</summary>
    public static ref bool FeedbackTypeAuthorized => ref authorized.Value;

    public bool Active { get; set; } = true;

    public override void Play()
    {
        if (Active && FeedbackTypeAuthorized)
        {
            Messenger.Broadcast(Key);
        }
    }
}

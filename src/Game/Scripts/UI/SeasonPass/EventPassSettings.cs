namespace Game;

/// <summary>The event pass's remote switch, read afresh on every access so that a fetch takes effect at once.</summary>
public static class EventPassSettings
{
    public static readonly ConfigValue Switch = new("EventPass_Enable");

    public static bool EventPassEnable => Switch.GetBool();
}

namespace Game;

/// <summary>The daily check-in's remote switch, read afresh on every access so that a fetch takes effect at once.</summary>
public static class DailyCheckInSettings
{
    public static readonly ConfigValue Switch = new("DailyCheckIn_Enable");

    public static bool DailyCheckIn_Enable => Switch.GetBool();
}

namespace DataManagement;

/// <summary>The day of the daily features, which starts "NewDayTime" seconds after midnight.</summary>
public static class GameDay
{
    public static DateTime NextStart(DateTime after) => ScriptExtension.NextStartDay(after, GlobalProperty.NewDayTime);

    /// <summary>
    /// Whether a game day after the one of <paramref name="time"/> has begun. A clock set back before it has not: the day's
    /// things stay until the clock passes the day's end again.
    /// </summary>
    public static bool HasLaterDayBegun(DateTime time) => TimeManager.Now > NextStart(time);
}

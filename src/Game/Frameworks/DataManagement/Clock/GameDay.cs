namespace DataManagement;

/// <summary>The day of the daily features, which starts "NewDayTime" seconds after midnight.</summary>
public static class GameDay
{
    public static DateTime NextStart(DateTime after) => ScriptExtension.NextStartDay(after, GlobalProperty.NewDayTime);

    /// <summary>Whether the game clock lies within the day of <paramref name="time"/>, both day starts included.</summary>
    public static bool IsToday(DateTime time)
    {
        var untilNextStart = NextStart(time) - TimeManager.Now;
        return untilNextStart >= TimeSpan.Zero && untilNextStart <= TimeSpan.FromDays(1);
    }

    /// <summary>
    /// Whether a game day after the one of <paramref name="time"/> has begun. A clock set back before it has not: the day's
    /// things stay until the clock passes the day's end again.
    /// </summary>
    public static bool HasLaterDayBegun(DateTime time) => TimeManager.Now > NextStart(time);
}

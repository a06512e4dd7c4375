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
}

using System.Globalization;

namespace Game;

/// <summary>
/// How every countdown reads. One that runs for days reads "11d 16:54": whole days, then the hours and minutes of the day.
/// One of minutes, such as a level's time or the next life, reads "01:47". A countdown never shows more than its length: a
/// clock set back puts the end further away than the thing lasts.
/// </summary>
public static class Countdown
{
    public const string Format = "{0}d {1:D2}:{2:D2}";

    public static string Text(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, Format, (int)left.TotalDays, left.Hours, left.Minutes);

    public static string Text(TimeSpan left, TimeSpan length) => Text(Capped(left, length));

    public static TimeSpan Capped(TimeSpan left, TimeSpan length) => left > length ? length : left;

    /// <summary>Such as "01:02:03", or "02:03" under an hour; whole days are left out.</summary>
    public static string Clock(TimeSpan left)
    {
        string hours = left.Hours > 0 ? $"{left.Hours:D2}:" : "";
        return $"{hours}{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>Such as "01:47". The minutes do not wrap at 60.</summary>
    public static string Minutes(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";
}

using System.Globalization;

namespace Game;

/// <summary>Small shared operations on numbers, dates and collections.</summary>
public static partial class ScriptExtension
{
    /// <summary>The number padded with zeros to at least <paramref name="totalFigure"/> digits.</summary>
    public static string ConvertToLevelFormat(this int number, int totalFigure) =>
        number.ToString(CultureInfo.InvariantCulture).PadLeft(Math.Max(0, totalFigure), '0');

    /// <summary>Such as "02:03:04"; with days asked for and there, the countdown of days: "1d 02:03".</summary>
    public static string ToStringTimeFormat(this TimeSpan timeSpan, bool includeDays = false) =>
        includeDays && timeSpan.Days > 0 ? Countdown.Text(timeSpan) : Countdown.Clock(timeSpan);

    /// <summary>The first start of a game day after <paramref name="now"/>, days starting that long after midnight.</summary>
    public static DateTime NextStartDay(this DateTime now, int startTimeInSeconds = 0)
    {
        var start = now.Date.AddSeconds(startTimeInSeconds);
        return now < start ? start : start.AddDays(1);
    }

    public static TimeSpan TimeSpanTilNextDay(this DateTime now, int startTimeInSeconds) =>
        now.NextStartDay(startTimeInSeconds) - now;

    /// <summary>A random element. The list must not be empty.</summary>
    public static T Random<T>(this List<T> array) => array[Rng.Range(0, array.Count)];

    /// <summary>A random element, or the default value of a missing or empty array.</summary>
    public static T? Random<T>(this T[]? array) => array is { Length: > 0 } ? array[Rng.Range(0, array.Length)] : default;

    /// <summary>Draws the elements out into a new list in random order, leaving the given list empty.</summary>
    public static List<T> Shuffle<T>(this List<T> array)
    {
        var shuffled = new List<T>(array.Count);
        while (array.Count > 0)
        {
            var pick = array.Random();
            array.Remove(pick);
            shuffled.Add(pick);
        }

        return shuffled;
    }

    public static bool Contains<T>(this T[] array, T value) => Array.IndexOf(array, value) >= 0;

    /// <summary>A copy without that element, or the array itself when it has no such index.</summary>
    public static T[] RemoveAt<T>(this T[] array, int index) =>
        index < 0 || index >= array.Length ? array : [.. array.AsSpan(0, index), .. array.AsSpan(index + 1)];

    public static bool IsClose(this float value, float compare) => MathF.Abs(value - compare) < 0.01f;

    /// <summary>The balance that a payment method draws on, if any.</summary>
    public static EResource? CorrespondingResource(this EPaymentMethod paymentMethod) => paymentMethod switch
    {
        EPaymentMethod.BlueGem => EResource.BlueGem,
        EPaymentMethod.Ticket => EResource.Ticket,
        EPaymentMethod.Coin => EResource.Coin,
        _ => null,
    };
}

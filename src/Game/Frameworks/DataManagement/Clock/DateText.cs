using System.Globalization;

namespace DataManagement;

/// <summary>Dates that records keep as text: whole seconds, and the same in every region.</summary>
public static class DateText
{
    public static readonly string Never = Write(DateTime.MinValue);

    public static string Now => Write(TimeManager.Now);

    public static string Write(DateTime time) => time.ToString(CultureInfo.InvariantCulture);

    public static DateTime Read(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Whether <see cref="Read"/> can read the text.</summary>
    public static bool IsDate(string? text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out _);
}

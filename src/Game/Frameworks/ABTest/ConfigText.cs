using System.Globalization;

namespace Game.GameConfig;

/// <summary>Parses the text of a setting the same way in every region. What does not parse reads as 0 or false.</summary>
internal static class ConfigText
{
    private const NumberStyles Decimal = NumberStyles.Float | NumberStyles.AllowThousands;

    public static int ToInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static long ToLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out long value) ? value : 0;

    public static float ToFloat(string? text) =>
        float.TryParse(text, Decimal, CultureInfo.InvariantCulture, out float value) ? value : 0;

    public static bool ToBool(string? text) => bool.TryParse(text, out bool value) && value;
}

using System.Globalization;

namespace Database;

/// <summary>Reads values from the text of a cell. Every failure is a <see cref="FormatException"/> that quotes the text.</summary>
public static class CellText
{
    public static int ToInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value)
        ? value
        : throw new FormatException($"\"{text}\" is not a whole number");

    public static float ToFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"\"{text}\" is not a number");

    /// <summary>The member with exactly that name or, failing that, that number.</summary>
    public static T ToMember<T>(string text) where T : struct, Enum =>
        Enum.TryParse<T>(text, out var member) && Enum.IsDefined(member)
            ? member
            : throw new FormatException($"\"{text}\" is not a member of {typeof(T).Name}");

    /// <summary>Reads "name,amount". Further fields are ignored.</summary>
    public static (string Name, int Amount) ToPair(string text) => text.Split(',') is [var name, var amount, ..]
        ? (name, ToInt(amount))
        : throw new FormatException($"\"{text}\" has no amount");

    /// <summary>Reads "member,amount", such as the price "Coin,500".</summary>
    public static (T Member, int Amount) ToPair<T>(string text) where T : struct, Enum
    {
        var (name, amount) = ToPair(text);
        return (ToMember<T>(name), amount);
    }
}

/*
 * Splits a label's text into symbols, each a letter with its span's colour or an icon. Parse walks
 * the tags in order, adding the plain text before each one and keeping the open colours on a
 * stack.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>One letter or one inline icon.</summary>
/// <param name="Color">That of the colour span it is in, if any.</param>
internal readonly record struct Symbol(Rune Letter, Color? Color, Sprite? Icon = null);

/// <summary>Reads the tags that a <see cref="Label"/>'s text may hold. A tag that it doesn't know is dropped.</summary>
internal static partial class TextMarkup
{
    public static string Strip(string text) => Tag().Replace(text, "").Trim();

    public static IEnumerable<Symbol> Letters(string text, Color? color = null) =>
        text.EnumerateRunes()
            .Where(letter => letter.Value == '\n' || !Rune.IsControl(letter))
            .Select(letter => new Symbol(letter, color));

    public static List<Symbol> Parse(string text)
    {
        List<Symbol> symbols = [];
        // The null at the bottom stands for no span and is never popped, so Peek always finds
        // something.
        Stack<Color?> colors = new([null]);
        int read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            symbols.AddRange(Letters(text[read..tag.Index], colors.Peek()));
            read = tag.Index + tag.Length;
            string value = tag.Groups["value"].Value;
            switch (tag.Groups["name"].Value)
            {
                case "color":
                    // An unreadable colour repeats the current one, so that its closing tag still
                    // has an entry of its own to pop.
                    colors.Push(ParseColor(value) ?? colors.Peek());
                    break;
                case "/color" when colors.Count > 1:
                    colors.Pop();
                    break;
                case "icon":
                    // The letter is a placeholder that is neither a space nor a newline, so line
                    // breaking treats an icon as part of a word.
                    symbols.Add(new Symbol(Rune.ReplacementChar, null, Sprite.Named(value)));
                    break;
            }
        }
        symbols.AddRange(Letters(text[read..], colors.Peek()));
        return symbols;
    }

    /// <summary>
    /// Of eight digits only the first six count: #FF8000CC reads as FF8000.
    /// </summary>
    private static Color? ParseColor(string text) =>
        text is ['#', .. { Length: 6 or 8 } digits] && int.TryParse(digits[..6], NumberStyles.HexNumber, null, out int rgb)
            ? Color.Hex(rgb)
            : null;

    /// <summary>
    /// A name needs lower-case letters right after the bracket, so "&lt;3" stays text.
    /// </summary>
    [GeneratedRegex("<(?<name>/?[a-z]+)(=(?<value>[^>]*))?>")]
    private static partial Regex Tag();
}

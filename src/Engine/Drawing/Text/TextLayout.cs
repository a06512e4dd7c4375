using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>Everything that decides where a text's letters go.</summary>
/// <param name="Box">A side of no length sets no limit.</param>
/// <param name="Margin">Kept free at the sides, for the outline.</param>
internal readonly record struct TextRequest(
    string Text, bool Markup, string Font, float FontSize, Rect Box, Vector2 Alignment, bool Wrap, bool ShrinkToFit, float Margin);

/// <summary>A text broken into lines, fitted and placed in its box. Layouts of equal requests are equal.</summary>
internal sealed class TextLayout : IEquatable<TextLayout>
{
    // As fractions of the font size.
    public const float IconSize = 1.15f;
    public const float CapitalHeight = 0.7f;
    private const float LinePitch = 1.18f;

    private const float SmallestScale = 0.25f;

    private readonly (Symbol Symbol, Fonts.Glyph Glyph)[] cells;
    private readonly int hash;

    public TextLayout(TextRequest request)
    {
        (Request, hash) = (request, request.GetHashCode());
        SKTypeface typeface = Fonts.Get(Assets.Files.Get($"fonts/{request.Font}.ttf"));
        cells = [.. (request.Markup ? TextMarkup.Parse(request.Text) : TextMarkup.Letters(request.Text))
            .Select(symbol => (symbol, GlyphOf(symbol, typeface)))];

        List<Range> lines = Fit();
        Size = Measure(lines);
        Vector2 corner = request.Box.Min + (request.Box.Size - Size) * request.Alignment;
        Bounds = new Rect(corner, corner + Size);
        Symbols = [.. lines.SelectMany(Place)];
    }

    /// <param name="Origin">On the baseline, at the symbol's left.</param>
    public readonly record struct Placed(Symbol Symbol, SKTypeface Typeface, Vector2 Origin);

    public TextRequest Request { get; }

    /// <summary>What shrinking has left of the font size, from 0 to 1.</summary>
    public float Scale { get; private set; } = 1;

    public float FontSize => Request.FontSize * Scale;
    public Vector2 Size { get; }
    public Rect Bounds { get; }
    public Placed[] Symbols { get; }

    private Vector2 Room => new(Limit(Request.Box.Width), Limit(Request.Box.Height));
    private float Margin => Request.Margin * Scale;

    public bool Equals(TextLayout? other) => ReferenceEquals(this, other) || Request == other?.Request;

    public override bool Equals(object? other) => Equals(other as TextLayout);

    public override int GetHashCode() => hash;

    // A box that was sized to the text must hold it whatever the rounding.
    private static float Limit(float side) => side > 0 ? side * 1.001f : float.PositiveInfinity;

    private static Fonts.Glyph GlyphOf(Symbol symbol, SKTypeface typeface) =>
        symbol.Icon is not null ? new Fonts.Glyph(typeface, IconSize)
        : symbol.Letter.Value == '\n' ? new Fonts.Glyph(typeface, 0)
        : Fonts.Find(typeface, symbol.Letter.Value);

    private List<Range> Fit()
    {
        // Smaller letters are better than a word cut in two.
        for (; Request.ShrinkToFit && Scale > SmallestScale; Scale *= 0.97f)
        {
            List<Range> lines = Break(splitWords: false);
            Vector2 size = Measure(lines);
            if (size.X <= Room.X && size.Y <= Room.Y)
            {
                return lines;
            }
        }
        return Break(splitWords: true);
    }

    private List<Range> Break(bool splitWords)
    {
        float room = Request.Wrap ? (Room.X - 2 * Margin) / FontSize : float.PositiveInfinity;
        List<Range> lines = [];
        (int start, int lastChance, float width) = (0, 0, 0);
        for (int i = 0; i < cells.Length; i++)
        {
            width += cells[i].Glyph.Advance;
            lastChance = i > 0 && MayBreakAfter(cells[i - 1].Symbol) ? i : lastChance;
            if (cells[i].Symbol.Letter.Value == '\n')
            {
                lines.Add(start..i);
                (start, width) = (i + 1, 0);
            }
            else if (width > room && !IsSpace(i) && (lastChance > start || (splitWords && i > start)))
            {
                int end = lastChance > start ? lastChance : i;
                lines.Add(start..WithoutEndSpaces(start, end));
                (start, width) = (end, Advance(end..(i + 1)));
            }
        }
        lines.Add(start..cells.Length);
        return lines;
    }

    // Chinese and Japanese are written without spaces.
    private static bool MayBreakAfter(Symbol symbol) => symbol.Letter.Value is ' ' or (>= 0x2E80 and <= 0x9FFF);

    private bool IsSpace(int index) => Rune.IsWhiteSpace(cells[index].Symbol.Letter);

    private int WithoutEndSpaces(int start, int end) => end > start && IsSpace(end - 1) ? WithoutEndSpaces(start, end - 1) : end;

    private float Advance(Range line) => cells[line].Sum(cell => cell.Glyph.Advance);

    private Vector2 Measure(List<Range> lines) =>
        new(lines.Max(Advance) * FontSize + 2 * Margin, (1 + (lines.Count - 1) * LinePitch) * FontSize);

    // Capitals are centred on the line, which is what looks centred on a button.
    private IEnumerable<Placed> Place(Range line, int row)
    {
        float x = Bounds.Min.X + Margin + (Size.X - 2 * Margin - Advance(line) * FontSize) * Request.Alignment.X;
        float y = Bounds.Max.Y - (row * LinePitch + (1 + CapitalHeight) / 2) * FontSize;
        foreach ((Symbol symbol, Fonts.Glyph glyph) in cells[line])
        {
            yield return new Placed(symbol, glyph.Typeface, new Vector2(x, y));
            x += glyph.Advance * FontSize;
        }
    }
}

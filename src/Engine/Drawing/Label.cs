using System.Globalization;
using System.Text;

namespace Engine;

/// <summary>
/// Text in its node's box. It may hold colour spans, <c>&lt;color=#ffd23a&gt;gold&lt;/color&gt;</c>, and inline icons,
/// <c>&lt;icon=icons/coin&gt;</c>.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? layout;
    private TextLayout? measured;

    public string Text
    {
        get;
        set
        {
            // Only a label that has been measured can have moved anything else.
            if (measured is not null && value != field)
            {
                Layout.Invalidate();
            }
            field = value ?? "";
        }
    } = "";

    /// <summary>The name of a file in content/fonts.</summary>
    public string Font { get; set; } = "LilitaOne";

    public float FontSize { get; set; } = 48;

    /// <summary>Where the text sits in the box; one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    public bool Wrap { get; set; }

    /// <summary>Makes the letters smaller when they would leave the box.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Off for text that a player typed, which is shown as it is.</summary>
    public bool Markup { get; set; } = true;

    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>How far below the letters a copy in the outline's colour is drawn.</summary>
    public float ShadowDrop { get; set; }

    /// <summary>The words alone, without markup.</summary>
    public string PlainText => Markup ? TextMarkup.Strip(Text) : Text;

    /// <summary>The font size that the text is drawn at, once shrunk to fit.</summary>
    public float FittedFontSize => LayOut(ref layout, Request).FontSize;

    private TextRequest Request => new(Text, Markup, Font, FontSize, Node.Box, Alignment, Wrap, ShrinkToFit, OutlineWidth);

    /// <summary>
    /// Whether every letter of the text has a picture in the label's font or in one of the system's, so that none is drawn
    /// blank. Spaces, joiners and marks that only change the letter before them need none.
    /// </summary>
    public bool Draws(string text)
    {
        var typeface = Fonts.Get(Assets.Files.Get($"fonts/{Font}.ttf"));
        return text.EnumerateRunes().All(rune => IsInvisible(rune) || Fonts.Draws(typeface, rune.Value));

        static bool IsInvisible(Rune rune) => Rune.IsWhiteSpace(rune) || Rune.GetUnicodeCategory(rune)
            is UnicodeCategory.Format or UnicodeCategory.Control or UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark;
    }

    /// <summary>The box that the text needs at its full size: wrapped to a width if one is given.</summary>
    public Vector2 Measure(float width = 0) =>
        LayOut(ref measured, Request with { Box = new Rect(default, new(width, 0)), Wrap = true, ShrinkToFit = false }).Size;

    // The colour is that of the letters outside colour spans; outline and icons keep their own.
    internal override void Draw(Painter painter)
    {
        if (Text.Length > 0 && FontSize > 0)
        {
            var stamp = new TextStamp(LayOut(ref layout, Request), Color.WithAlpha(1), OutlineColor, OutlineWidth, ShadowDrop);
            painter.Stamp(stamp, Color.White.WithAlpha(Alpha));
        }
    }

    private static TextLayout LayOut(ref TextLayout? kept, TextRequest request) =>
        kept?.Request == request ? kept : kept = new TextLayout(request);
}

using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine;

/// <summary>The content's typefaces and the system's, which stand in for letters that those lack. Shared by all threads.</summary>
internal static class Fonts
{
    /// <summary>Letters are measured and painted at this size and then scaled, so that tiny world units lose no precision.</summary>
    public const float Em = 64;

    private static readonly ConcurrentDictionary<string, SKTypeface> loaded = new();
    private static readonly ConcurrentDictionary<(SKTypeface, int), Glyph> glyphs = new();

    /// <param name="Advance">As a fraction of the font size.</param>
    public readonly record struct Glyph(SKTypeface Typeface, float Advance);

    public static SKTypeface Get(ContentFile file) => loaded.GetOrAdd(
        file.FullPath, path => SKTypeface.FromFile(path) ?? throw new AssetException($"{file.RelativePath} is not a font."));

    public static Glyph Find(SKTypeface preferred, int codePoint) => glyphs.GetOrAdd((preferred, codePoint), static key =>
    {
        (SKTypeface preferred, int codePoint) = key;
        SKTypeface typeface = Candidates(preferred, codePoint).FirstOrDefault(face => Has(face, codePoint)) ?? preferred;
        using SKFont font = Open(typeface);
        return new Glyph(typeface, font.MeasureText(char.ConvertFromUtf32(codePoint)) / Em);
    });

    /// <summary>Whether the preferred typeface or one of the system's that stand in for it has a picture of the letter.</summary>
    public static bool Draws(SKTypeface preferred, int codePoint) => Has(Find(preferred, codePoint).Typeface, codePoint);

    public static SKFont Open(SKTypeface typeface) =>
        new(typeface, Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false };

    private static IEnumerable<SKTypeface?> Candidates(SKTypeface preferred, int codePoint)
    {
        yield return preferred;
        SKFontManager system = SKFontManager.Default;
        yield return system.MatchCharacter(codePoint);

        // On Linux Skia can't search by letter, so go through the families, the plain sans-serif ones first.
        foreach (string family in system.FontFamilies.OrderBy(name => !name.Contains("Sans")).ThenBy(name => name.Length))
        {
            yield return system.MatchFamily(family, SKFontStyle.Bold);
        }
    }

    private static bool Has(SKTypeface? typeface, int codePoint)
    {
        using SKFont? font = typeface is null ? null : Open(typeface);
        return font?.ContainsGlyph(codePoint) ?? false;
    }
}

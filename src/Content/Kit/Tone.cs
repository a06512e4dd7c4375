namespace Content;

/// <summary>The colours that kit pieces come in. Frames, ribbons and headers have no grey or cream.</summary>
public enum Tone { Green, Blue, Orange, Red, Yellow, Purple, Teal, Pink, Navy, Grey, Cream }

/// <summary>The colours of lettering and backdrops.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x232347);
    public static readonly Color Body = Color.Hex(0x4b4070);
    public static readonly Color Faint = Color.Hex(0x8f89a8);
    public static readonly Color Gold = Color.Hex(0xffd23a);
    public static readonly Color Good = Color.Hex(0xa4f062);
    public static readonly Color Bad = Color.Hex(0xff6a5e);
    public static readonly Color Dim = Color.Hex(0x13154a, 0.88f);

    /// <summary>Lighter, for what comes up over a board before its round: the board and its plates still read through.</summary>
    public static readonly Color DimOverBoard = Dim.WithAlpha(0.75f);

    public static Color[] Festive =>
        [.. new[] { 0xf4544c, 0xff9a2e, 0xffd23a, 0x56c72f, 0x339df2, 0x9760ee, 0xf76bab }.Select(rgb => Color.Hex(rgb))];
}

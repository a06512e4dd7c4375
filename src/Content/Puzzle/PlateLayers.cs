namespace Content;

/// <summary>How a block's <c>order</c> gives its colour.</summary>
public static class PlateLayers
{
    public const int ColorCount = 12;

    /// <summary>Orders run from 0 to one below this.</summary>
    public const int Count = ColorCount * 12;

    public static PlateColor ColorOf(int order) => (PlateColor)(order % ColorCount);

    /// <summary>The lowest order of that colour that lies above the given one.</summary>
    public static int Above(int order, PlateColor color) => order + 1 + ((int)color - (order + 1) % ColorCount + ColorCount) % ColorCount;

    /// <summary>The material of every order, for a mode's settings.</summary>
    public static BlockMaterial[] Materials() => [.. Enumerable.Range(0, Count).Select(order => MaterialOf(ColorOf(order)))];

    public static BlockMaterial MaterialOf(PlateColor color) => color switch
    {
        PlateColor.Purple => Paint(0xc9a2ff, 0x9760ee, 0x6034b0),
        PlateColor.Orange => Paint(0xffc46b, 0xff9a2e, 0xc2620f),
        PlateColor.Blue => Paint(0x7fd0ff, 0x339df2, 0x1b63b8),
        PlateColor.Yellow => Paint(0xfff08a, 0xffd23a, 0xc9930c),
        PlateColor.Red => Paint(0xff8a7a, 0xf4544c, 0xb92f35),
        PlateColor.Green => Paint(0xa4f062, 0x56c72f, 0x2c8a1c),
        PlateColor.Brown => Paint(0xc98a55, 0x9a5b2e, 0x633516),
        PlateColor.Pink => Paint(0xffb0d4, 0xf76bab, 0xbd3a7a),
        PlateColor.White => Paint(0xffffff, 0xe9f0fa, 0x8e9cba),
        PlateColor.Navy => Paint(0x6c86ec, 0x3a50c2, 0x222f80),
        PlateColor.Teal => Paint(0x86f0dc, 0x25c4b0, 0x128578),
        _ => Paint(0x7c839f, 0x4a506b, 0x282b42),
    };

    private static BlockMaterial Paint(int light, int body, int edge) => new(Color.Hex(light), Color.Hex(body), Color.Hex(edge));
}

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

    /// <summary>The lit top, the body and the edge of a plate, as hexadecimal RGB.</summary>
    public static (string Light, string Body, string Edge) Shades(PlateColor color) => color switch
    {
        PlateColor.Purple => ("#c9a2ff", "#9760ee", "#6034b0"),
        PlateColor.Orange => ("#ffc46b", "#ff9a2e", "#c2620f"),
        PlateColor.Blue => ("#7fd0ff", "#339df2", "#1b63b8"),
        PlateColor.Yellow => ("#fff08a", "#ffd23a", "#c9930c"),
        PlateColor.Red => ("#ff8a7a", "#f4544c", "#b92f35"),
        PlateColor.Green => ("#a4f062", "#56c72f", "#2c8a1c"),
        PlateColor.Brown => ("#c98a55", "#9a5b2e", "#633516"),
        PlateColor.Pink => ("#ffb0d4", "#f76bab", "#bd3a7a"),
        PlateColor.White => ("#ffffff", "#e9f0fa", "#8e9cba"),
        PlateColor.Navy => ("#6c86ec", "#3a50c2", "#222f80"),
        PlateColor.Teal => ("#86f0dc", "#25c4b0", "#128578"),
        _ => ("#7c839f", "#4a506b", "#282b42"),
    };
}

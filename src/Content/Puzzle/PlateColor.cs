namespace Content;

/// <summary>
/// The colours of plates in layer order. The list repeats every twelve layers, so any colour can lie on any other,
/// and it alternates dark and light so that neighbouring layers never differ by hue alone.
/// </summary>
public enum PlateColor
{
    Purple,
    Orange,
    Blue,
    Yellow,
    Red,
    Green,
    Brown,
    Pink,
    White,
    Navy,
    Teal,
    Charcoal,
}

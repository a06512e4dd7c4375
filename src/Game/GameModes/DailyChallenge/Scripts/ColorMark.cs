namespace Game.DailyChallenge;

/// <summary>
/// A shape on a nut or a bolt that names its colour, so that colours that look alike to some players are told apart. The piece
/// tints every picture below it; the mark takes its own look back afterwards.
/// </summary>
public sealed class ColorMark : Component
{
    public required Image mark;

    /// <summary>By colour id.</summary>
    public Sprite[] marks = [];

    public Color tint = Color.White;

    public void Show(int colorID)
    {
        if (marks is [])
        {
            return;
        }

        mark.Sprite = marks[DailyChallengeLevelMap.ColorOf(colorID) % marks.Length];
        mark.Color = tint;
    }

    /// <summary>Marks each piece by the colour it carries.</summary>
    public static void ShowOn(IEnumerable<Hole> nuts, IEnumerable<Bolt> bolts)
    {
        foreach (Hole nut in nuts)
        {
            nut.Node.FindBelow<ColorMark>(includeInactive: true)?.Show(nut.ID);
        }

        foreach (Bolt bolt in bolts)
        {
            bolt.Node.FindBelow<ColorMark>(includeInactive: true)?.Show(bolt.ID);
        }
    }
}

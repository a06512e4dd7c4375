namespace Game.ScrewColor;

/// <summary>
/// The screw-colour rule on its own, for the game and for the level tools alike. A group's colour is that of its first nut.
/// A group is finished when it holds no bolt of another colour and is either full, or holds every bolt of its colour that is
/// left (the draw can leave a colour with fewer bolts than nuts).
/// </summary>
public static class ColorGroups
{
    /// <summary>One nut as the rule sees it: its colour and the colour of its bolt, or null when it is empty.</summary>
    public readonly record struct Nut(int color, int? bolt);

    /// <param name="nuts">The group's nuts, first nut first.</param>
    /// <param name="boltsOfColor">How many bolts of the group's colour are still on the board.</param>
    public static bool IsFinished(IReadOnlyList<Nut> nuts, int boltsOfColor)
    {
        var (matched, empty) = (0, 0);
        foreach (Nut nut in nuts)
        {
            if (nut.bolt is not { } bolt)
            {
                empty++;
            }
            else if (bolt != nut.color)
            {
                return false;
            }
            else
            {
                matched++;
            }
        }

        return empty == 0 || matched >= boltsOfColor;
    }
}

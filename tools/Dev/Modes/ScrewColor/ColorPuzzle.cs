using Game.ScrewColor;

namespace Dev;

/// <summary>
/// A screw-colour board as its solver sees it: each nut's colour and group, and the colour of the bolt in it. Moves and group
/// clears follow the game's own rule (<see cref="ColorGroups"/>); a cleared group's nuts and bolts leave play.
/// </summary>
/// <param name="Colors">By nut, the nut's colour.</param>
/// <param name="Groups">By nut, its group.</param>
/// <param name="Bolts">By nut, the colour of its bolt, or -1 when it is empty.</param>
/// <param name="Cleared">By nut, whether its group has been cleared.</param>
public sealed record ColorPuzzle(int[] Colors, int[] Groups, int[] Bolts, bool[] Cleared)
{
    public const int Empty = -1;

    /// <summary>No nut in play holds a bolt of another colour.</summary>
    public bool IsSorted => Enumerable.Range(0, Bolts.Length).All(nut => Cleared[nut] || Bolts[nut] == Empty || Bolts[nut] == Colors[nut]);

    /// <summary>The board as a level deals it: bolts drawn without replacement from the nuts' colours, the last nuts left empty.</summary>
    public static ColorPuzzle Deal(int[] colors, int[] groups, int emptyNuts, System.Random random)
    {
        List<int> bag = [.. colors];
        int[] bolts = new int[colors.Length];
        for (int nut = 0; nut < colors.Length; nut++)
        {
            if (nut >= colors.Length - emptyNuts)
            {
                bolts[nut] = Empty;
                continue;
            }
            int pick = random.Next(bag.Count);
            bolts[nut] = bag[pick];
            bag.RemoveAt(pick);
        }
        return new ColorPuzzle(colors, groups, bolts, new bool[colors.Length]);
    }

    public IEnumerable<(int From, int To)> Moves()
    {
        for (int from = 0; from < Bolts.Length; from++)
        {
            if (Cleared[from] || Bolts[from] == Empty)
            {
                continue;
            }
            for (int to = 0; to < Bolts.Length; to++)
            {
                if (!Cleared[to] && Bolts[to] == Empty)
                {
                    yield return (from, to);
                }
            }
        }
    }

    /// <summary>The board after a move, with the groups that it finishes cleared, and whether it finished any.</summary>
    public (ColorPuzzle Board, bool ClearedAny) Play(int from, int to)
    {
        int[] bolts = [.. Bolts];
        bool[] cleared = [.. Cleared];
        int bolt = bolts[from];
        (bolts[from], bolts[to]) = (Empty, bolt);
        bool any = false;

        // As the game does it: first the group that the bolt left, then the one it entered.
        if (IsFinished(Groups[from], bolts, cleared))
        {
            Clear(Groups[from], bolts, cleared);
            any = true;
        }
        if (bolt == Colors[to] && IsFinished(Groups[to], bolts, cleared))
        {
            Clear(Groups[to], bolts, cleared);
            any = true;
        }
        return (this with { Bolts = bolts, Cleared = cleared }, any);
    }

    public string Key => string.Join(',', Bolts.Select((bolt, nut) => Cleared[nut] ? "x" : $"{bolt}"));

    private bool IsFinished(int group, int[] bolts, bool[] cleared)
    {
        int[] nuts = [.. Enumerable.Range(0, bolts.Length).Where(nut => Groups[nut] == group)];
        if (nuts is [] || cleared[nuts[0]])
        {
            return false;
        }
        int color = Colors[nuts[0]];
        int left = Enumerable.Range(0, bolts.Length).Count(nut => !cleared[nut] && bolts[nut] == color);
        return ColorGroups.IsFinished([.. nuts.Select(nut => new ColorGroups.Nut(Colors[nut], bolts[nut] == Empty ? null : bolts[nut]))], left);
    }

    private void Clear(int group, int[] bolts, bool[] cleared)
    {
        for (int nut = 0; nut < bolts.Length; nut++)
        {
            if (Groups[nut] == group)
            {
                (cleared[nut], bolts[nut]) = (true, Empty);
            }
        }
    }
}

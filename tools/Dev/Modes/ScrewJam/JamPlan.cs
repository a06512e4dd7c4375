using System.Globalization;

namespace Dev;

/// <summary>
/// One line of design/screwjam/levels.plan: how a stretch of levels is drawn. Each level of it is drafted many times from its
/// name, and the draft whose sensible players win nearest to the wanted share is kept.
/// </summary>
/// <param name="First">The first level of the stretch, from 1.</param>
/// <param name="Last">Its last level.</param>
/// <param name="Colours">Bolt colours, fewest and most.</param>
/// <param name="TraysPerColour">Trays of one colour, most.</param>
/// <param name="Holes">Holes of a tray.</param>
/// <param name="Reserve">Open reserve holes.</param>
/// <param name="Locked">Whether a locked reserve hole is added at the right.</param>
/// <param name="Special">Colours whose bolts are of level 1.</param>
/// <param name="Wins">The wanted share of sensible players' wins, at the first and the last level of the stretch.</param>
public sealed record JamPlan(
    int First, int Last, (int Least, int Most) Colours, int TraysPerColour, int Holes, int Reserve, bool Locked, int Special,
    (double First, double Last) Wins)
{
    /// <summary>"1-10 colours 2-3 trays 1 holes 3 reserve 5 locked 0 special 0 wins 1.0-0.85".</summary>
    public static List<JamPlan> Parse(string text) => [.. text.Split('\n')
        .Select(line => line.Split('#')[0].Trim())
        .Where(line => line.Length > 0)
        .Select(ParseLine)];

    public double WinsAt(int level) => Last == First ? Wins.First : Wins.First + (Wins.Last - Wins.First) * (level - First) / (Last - First);

    private static JamPlan ParseLine(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var fields = words.Skip(1).Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]);
        var (first, last) = Range(words[0]);
        return new JamPlan(
            (int)first, (int)last, ((int)Range(fields["colours"]).Least, (int)Range(fields["colours"]).Most), Int(fields["trays"]),
            Int(fields["holes"]), Int(fields["reserve"]), Int(fields["locked"]) != 0, Int(fields["special"]), Range(fields["wins"]));
    }

    private static int Int(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static (double Least, double Most) Range(string text) => text.Split('-') is [var least, var most]
        ? (double.Parse(least, CultureInfo.InvariantCulture), double.Parse(most, CultureInfo.InvariantCulture))
        : (double.Parse(text, CultureInfo.InvariantCulture), double.Parse(text, CultureInfo.InvariantCulture));
}

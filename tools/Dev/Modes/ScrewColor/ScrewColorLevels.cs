/*
 * Turns the screw-colour designs into game content, and offers their pictures and a live solve to
 * the level tools. Build checks each board's layout with Lint, then has Study deal and solve it
 * repeatedly, and gathers the board files and one table in memory. Problems go to the fault
 * callback and don't stop the run, so one pass reports on all the levels.
 */
using Content;
using SkiaSharp;

namespace Dev;

/// <summary>The screw-colour boards in the level tools: written in design/screwcolor, proved over many deals by the solver.</summary>
public sealed class ScrewColorLevels : ModeLevels
{
    public const string Table = "ScrewColorLevel";

    /// <summary>Deals that the solver must win for each board, since each play deals the bolts anew.</summary>
    private const int Deals = 40;

    /// <summary>The least distance between nuts, in world units, so that a bolt between two is never at both.</summary>

    public override EGameMode Mode => EGameMode.ScrewColor;

    /// <summary>
    /// Returns relative paths mapped to file text and writes none of it to disk.
    /// </summary>
    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        List<ColorDesign.Level> levels = ColorDesign.Read(root, fault);
        var files = new Dictionary<string, string>();
        var table = new List<string> { "name,Level,Map,Reward" };
        foreach ((int index, ColorDesign.Level level) in levels.Index())
        {
            foreach (string problem in Lint(level.Board))
            {
                fault($"{level.Source} {level.Name}: {problem}");
            }
            (int unsolved, int longest) = Study(level.Board);
            if (unsolved > 0)
            {
                fault($"{level.Source} {level.Name}: {unsolved} of {Deals} deals can't be sorted");
            }
            output.WriteLine($"{level.Name}: {level.Board.pins.Count} nuts in {Groups(level.Board)} groups, "
                + $"{level.Board.totalEmptyNut} empty, at most {longest} moves, {level.Seconds} s");
            files[Path.Combine("content", ScrewColorBoard.Folder, $"{level.Name}.json")] = level.Board.Write();
            // The inner quotes keep the commas within one cell: the first level gives
            // Level1,0,"name,0,seconds","reward". Number and index come from reading order, so
            // moving a design renumbers those after it.
            table.Add($"Level{index + 1},{index},\"{level.Name},0,{level.Seconds}\",\"{level.Reward}\"");
        }
        // Levels of the same name share a path, so the later board has already replaced the
        // earlier one in the result, while the table holds a row for both.
        foreach (string repeated in levels.GroupBy(level => level.Name).Where(same => same.Count() > 1).Select(same => same.Key))
        {
            fault($"{repeated}: two levels have this name");
        }
        files[Path.Combine("content", "tables", $"{Table}.csv")] = string.Concat(table.Select(row => row + "\n"));
        return files;
    }

    /// <summary>
    /// The designs are read at once, with their faults ignored, but each picture is drawn only when
    /// its function is called with a width.
    /// </summary>
    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root) =>
        [.. ColorDesign.Read(root, _ => { }).Select(level => (Func<int, SKBitmap>)(width => ColorPicture.Draw(level.Board, width)))];

    public override void Solve(GameDriver game, int? moves) => ColorPlayer.Solve(game, moves);

    /// <summary>
    /// Runs lazily, and a failed check doesn't end it, so one board can yield several problems.
    /// </summary>
    public static IEnumerable<string> Lint(ScrewColorBoard board)
    {
        var nuts = board.pins;
        if (board.totalEmptyNut < 1 || board.totalEmptyNut >= nuts.Count)
        {
            yield return $"{board.totalEmptyNut} empty nuts: a board needs at least one, and a bolt";
        }
        if (nuts.Select(nut => nut.nutColorID).Distinct().Count() < 2)
        {
            yield return "a board of one colour is sorted before the first move";
        }
        // Three nuts of a colour in one group pass; move one of them to another group and that
        // colour is reported, once.
        foreach (var colour in nuts.GroupBy(nut => nut.nutColorID).Where(colour => colour.Select(nut => nut.group).Distinct().Count() > 1))
        {
            yield return $"{ScrewColorContent.Colors[colour.Key].Name} is the colour of more than one group";
        }
        foreach (string fault in ColorDesign.PlacementFaults(nuts))
        {
            yield return fault;
        }
    }

    /// <summary>How many of the seeded deals the solver can't sort, and the most moves that one of the others took.</summary>
    public static (int Unsolved, int Longest) Study(ScrewColorBoard board)
    {
        int[] colors = [.. board.pins.Select(nut => nut.nutColorID)];
        int[] groups = [.. board.pins.Select(nut => nut.group)];
        // The seed is folded from the name because string hash codes differ between runs. The same
        // name thus gets the same deals each time, and renaming a level changes them. One
        // generator serves the whole loop, so the deals differ from each other.
        var random = new System.Random(board.levelName.Aggregate(17, (hash, letter) => hash * 31 + letter));
        (int unsolved, int longest) = (0, 0);
        for (int deal = 0; deal < Deals; deal++)
        {
            var puzzle = ColorPuzzle.Deal(colors, groups, board.totalEmptyNut, random);
            if (ColorSolver.Solve(puzzle) is { } moves)
            {
                // Counts the moves of the first solution that the depth-first search meets, which
                // needn't be the shortest.
                longest = Math.Max(longest, moves.Count);
            }
            else
            {
                // A null also comes from a search that ran out of effort, so this doesn't prove
                // the deal impossible.
                unsolved++;
            }
        }
        return (unsolved, longest);
    }

    private static int Groups(ScrewColorBoard board) => board.pins.Select(nut => nut.group).Distinct().Count();
}

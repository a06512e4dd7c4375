/*
 * Turns the one-line boards written as text into level files, stroke reports and a level table,
 * and plays such boards through the game driver. Build reads the boards, has Study lint and solve
 * them, and returns the file contents by path instead of writing them. A board with any fault is
 * reported and dropped, so level numbers count just the boards that passed. Solve and Answers act
 * on a round running in the game, and Solve draws the stroke from the board's stored report, so
 * that must be on disk first.
 */
using Content;
using SkiaSharp;

namespace Dev;

/// <summary>
/// The one-line boards in the level tools: written in design/oneline, each linted and solved by the game's own join rule, and
/// drawn by a real drag in the game.
/// </summary>
public sealed class OneLineLevels : ModeLevels
{
    public const string Table = "OneLineLevel";

    private const int ShortestLimit = 60;
    private const int SecondsToSurvey = 20;
    private const int SecondsPerTravel = 3;
    private const int LimitStep = 15;
    private const int FirstCoins = 20;
    private const int CoinsPerPack = 5;
    private const int LevelsPerPack = 10;

    public override EGameMode Mode => EGameMode.OneLine;

    public override IReadOnlyDictionary<string, string> Build(string root, Action<string> fault, TextWriter output)
    {
        var workshop = new OneLineWorkshop(root);
        List<StrokeSource> sources = workshop.ReadSources();
        var files = new Dictionary<string, string>();
        // Study gives null for a faulty board, and OfType drops the nulls. The result is kept as a
        // list because it is walked several times below, and each walk of Study would solve and
        // report anew.
        List<(StrokeSource Source, StrokeReport Report)> solved = [.. Study(sources, fault).OfType<(StrokeSource, StrokeReport)>()];
        foreach ((StrokeSource source, StrokeReport report) in solved)
        {
            files[workshop.LevelFile(source.Name)] = source.Level.Write();
            files[workshop.ReportFile(source.Name)] = report.ToJson();
        }
        files[workshop.TableFile] = TableOf(solved);
        int oneWay = solved.Count(each => each.Source.Level.paths.Any(path => path.oneWay));
        int counted = solved.Count(each => each.Source.Level.paths.Any(path => path.times > 1));
        int picky = solved.Count(each => each.Report.Starts < each.Report.Nodes);
        output.WriteLine($"{sources.Count} one-line boards; {solved.Count} levels, {oneWay} with one-way paths, "
            + $"{counted} with paths travelled more than once, {picky} where the start matters");
        return files;
    }

    public override IReadOnlyList<Func<int, SKBitmap>> Pictures(string root)
    {
        var content = new ContentFiles(Path.Combine(root, "content"));
        return [.. new OneLineWorkshop(root).ReadSources().Select((source, index) => (Func<int, SKBitmap>)(width =>
            new StrokePicture(source.Level, $"line {index + 1} {source.Name}").Draw(content, width)))];
    }

    public override void Solve(GameDriver game, int? moves) => game.DrawStroke(moves);

    public override bool IsTapped => false;

    /// <summary>A press on each of a few nodes starts the stroke there; the release then ends it.</summary>
    public override List<int> Answers(GameDriver game, int taps)
    {
        var map = (Game.OneLine.OneLineLevelMap)Controller.Playing!.CurrentLevelMap!;
        var logic = Controller.Playing.Node.FindBelow<OneLineLogicHandler>() ?? throw new DriverException("The one-line round draws no stroke.");
        List<int> answers = [];
        foreach (Game.OneLine.Node node in map.nodes.Take(taps))
        {
            answers.Add(Visits.Answer(game, Sight.ScreenPoint(node.Node), () => logic.CurrentNode is not null));
            game.Wait(1);
        }
        return answers;
    }

    /// <summary>
    /// Rounds up to a multiple of LimitStep: 14 travels need 20 + 3 * 14 = 62 seconds, and (62 +
    /// 14) / 15 * 15 gives 75. With 13 travels the 59 seconds are raised to the shortest limit, 60,
    /// which stays as it is.
    /// </summary>
    public static int TimeLimit(OneLineLevelFile level)
    {
        int seconds = Math.Max(ShortestLimit, SecondsToSurvey + SecondsPerTravel * level.paths.Sum(path => path.times));
        return (seconds + LimitStep - 1) / LimitStep * LimitStep;
    }

    /// <summary>
    /// The integer division comes first, so rewards rise in steps: indexes 0 to 9 pay 20 coins,
    /// index 10 pays 20 + 10 / 10 * 5 = 25. The Map and Reward cells hold commas, hence their
    /// quotes.
    /// </summary>
    private static string TableOf(IEnumerable<(StrokeSource Source, StrokeReport Report)> solved) =>
        string.Concat(solved.Select((each, index) =>
                $"Level{index + 1},{index},\"{each.Source.Name},0,{TimeLimit(each.Source.Level)}\","
                + $"\"{EResource.Coin},{FirstCoins + index / LevelsPerPack * CoinsPerPack}\"")
            .Prepend("name,Level,Map,Reward").Select(row => row + "\n"));

    private static IEnumerable<(StrokeSource, StrokeReport)?> Study(List<StrokeSource> sources, Action<string> fault)
    {
        using var bench = new GameDriver(new DriverOptions { FirstScene = null });
        foreach ((int index, StrokeSource source) in sources.Index())
        {
            // The solver needs this host to be current, and the caller runs between boards, so it
            // is claimed again for each.
            bench.Host.MakeCurrent();
            var faults = StrokeLint.Faults(source.Level).ToList();
            // Output paths are made from the name, so a namesake would overwrite the earlier
            // board's files. Just the later one is faulted.
            if (sources.Take(index).Any(earlier => earlier.Name == source.Name))
            {
                faults.Add("another board has the same name");
            }
            var solver = new StrokeSolver(source.Level);
            StrokeReport? report = solver.Any() is { } stroke ? new StrokeReport([.. stroke], solver.Starts().Count, source.Level.nodes.Length) : null;
            if (report is null)
            {
                faults.Add("no stroke draws it");
            }
            else if (index == 0 && report.Stroke is not [0, 1, ..])
            {
                faults.Add("the lesson shows a stroke from node 0 to node 1, but none begins so");
            }
            faults.ForEach(problem => fault($"{source.Heading.Place}: {source.Name}: {problem}"));
            // A linted fault doesn't stop the solving above, so one run reports both kinds of
            // problem.
            yield return faults is [] && report is not null ? (source, report) : null;
        }
    }
}

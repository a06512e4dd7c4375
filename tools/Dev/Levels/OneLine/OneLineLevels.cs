using Content;

namespace Dev;

/// <summary>Builds and proves the one-line boards: each is linted, solved by the game's rule, and drawn by a real drag.</summary>
public sealed class OneLineLevels(OneLineWorkshop workshop, TextWriter output)
{
    private const int ShortestLimit = 60;
    private const int SecondsToSurvey = 20;
    private const int SecondsPerTravel = 3;
    private const int LimitStep = 15;
    private const int FirstCoins = 20;
    private const int CoinsPerPack = 5;
    private const int LevelsPerPack = 10;

    public int Faults { get; private set; }

    /// <summary>Solves what has changed and writes the boards, their strokes and the table. A board with a fault is left out.</summary>
    public void Build()
    {
        List<StrokeSource> sources = workshop.ReadSources();
        List<(StrokeSource Source, StrokeReport Report)> solved = [.. Study(sources).OfType<(StrokeSource, StrokeReport)>()];
        foreach ((StrokeSource source, StrokeReport report) in solved)
        {
            workshop.WriteLevel(source.Level);
            workshop.WriteReport(source.Name, report);
        }
        workshop.RemoveAllBut(sources.Select(source => source.Name));
        workshop.WriteTable(Table(solved));
        Conclude(sources.Count, solved);
    }

    /// <summary>Makes sure that what ships is what the sources give, then draws every board in the real game.</summary>
    public void Check(ContentFiles content)
    {
        List<StrokeSource> sources = workshop.ReadSources();
        List<(StrokeSource Source, StrokeReport Report)> solved = [.. Study(sources, stored: true).OfType<(StrokeSource, StrokeReport)>()];
        foreach ((StrokeSource source, _) in solved.Where(each => workshop.ReadLevel(each.Source.Name) != each.Source.Level.Write()))
        {
            Fault($"{source.Name}: its file in content/ is out of date: run \"levels build\"");
        }
        if (workshop.ReadTable() != Table(solved))
        {
            Fault($"{OneLineWorkshop.Table}: its file in content/ is out of date: run \"levels build\"");
        }
        if (Faults == 0)
        {
            foreach (string failure in StrokeProof.Play(solved.Count))
            {
                Fault(failure);
            }
        }
        Conclude(sources.Count, solved);
    }

    /// <summary>Draws every board, in the order of play, with its level's number and the numbers of its nodes.</summary>
    public void SaveSheet(ContentFiles content, string path, int jobs)
    {
        var pictures = Pictures(content);
        Sheet.Save(pictures, StrokePicture.HeightFor, path, jobs);
        output.WriteLine($"{pictures.Count} one-line boards drawn in {path}");
    }

    /// <summary>A picture of each board, in the order of play, drawn at the width that it is given.</summary>
    public IReadOnlyList<Func<int, SkiaSharp.SKBitmap>> Pictures(ContentFiles content) =>
        [.. workshop.ReadSources().Select((source, index) => (Func<int, SkiaSharp.SKBitmap>)(width =>
            new StrokePicture(source.Level, $"{index + 1} {source.Name}").Draw(content, width)))];

    public static int TimeLimit(OneLineLevelFile level)
    {
        int seconds = Math.Max(ShortestLimit, SecondsToSurvey + SecondsPerTravel * level.paths.Sum(path => path.times));
        return (seconds + LimitStep - 1) / LimitStep * LimitStep;
    }

    private static string Table(IEnumerable<(StrokeSource Source, StrokeReport Report)> solved) =>
        string.Concat(solved.Select((each, index) =>
                $"Level{index + 1},{index},\"{each.Source.Name},0,{TimeLimit(each.Source.Level)}\","
                + $"\"{EResource.Coin},{FirstCoins + index / LevelsPerPack * CoinsPerPack}\"")
            .Prepend("name,Level,Map,Reward").Select(row => row + "\n"));

    private IEnumerable<(StrokeSource, StrokeReport)?> Study(List<StrokeSource> sources, bool stored = false)
    {
        using var bench = new GameDriver(new DriverOptions { FirstScene = null });
        foreach ((int index, StrokeSource source) in sources.Index())
        {
            bench.Host.MakeCurrent();
            var faults = StrokeLint.Faults(source.Level).ToList();
            if (sources.Take(index).Any(earlier => earlier.Name == source.Name))
            {
                faults.Add("another board has the same name");
            }
            var solver = new StrokeSolver(source.Level);
            StrokeReport? report = stored ? workshop.ReadReport(source.Name) : null;
            if (report is not null && !solver.Allows(report.Stroke))
            {
                faults.Add("its stored stroke does not draw it: run \"levels build\"");
            }
            else if (report is null && !stored)
            {
                report = solver.Any() is { } stroke ? new StrokeReport([.. stroke], solver.Starts().Count, source.Level.nodes.Length) : null;
            }
            if (report is null)
            {
                faults.Add(stored ? "it has no stored stroke: run \"levels build\"" : "no stroke draws it");
            }
            else if (index == 0 && report.Stroke is not [0, 1, ..])
            {
                faults.Add("the lesson shows a stroke from node 0 to node 1, but none begins so");
            }
            faults.ForEach(fault => Fault($"{source.Heading.Place}: {source.Name}: {fault}"));
            yield return faults is [] && report is not null ? (source, report) : null;
        }
    }

    private void Fault(string message)
    {
        Faults++;
        output.WriteLine(message);
    }

    private void Conclude(int boards, List<(StrokeSource Source, StrokeReport Report)> solved)
    {
        int oneWay = solved.Count(each => each.Source.Level.paths.Any(path => path.oneWay));
        int counted = solved.Count(each => each.Source.Level.paths.Any(path => path.times > 1));
        int picky = solved.Count(each => each.Report.Starts < each.Report.Nodes);
        output.WriteLine($"{boards} one-line boards, {Faults} faults; {solved.Count} levels, {oneWay} with one-way paths, "
            + $"{counted} with paths travelled more than once, {picky} where the start matters");
    }
}

using System.Globalization;
using Content;

namespace Dev;

/// <summary>
/// The sources of the screw-colour boards, design/screwcolor/*.colors, a level a paragraph:
/// <code>
/// level color_001 time 60 reward Coin,20
///   red row 0,1 3            # a group: its colour, then where its nuts lie
///   blue at -1,-1 1,-1       # or each nut's point
///   empty 1                  # the last nuts of the last group start empty
/// </code>
/// Points are in steps of <see cref="Step"/> world units from the middle of the play area. Shapes: <c>row X,Y N</c>,
/// <c>column X,Y N</c>, <c>ring X,Y N</c>, <c>at X,Y...</c>. <c>#</c> begins a comment.
/// </summary>
public static class ColorDesign
{
    public const string Folder = "screwcolor";
    public const float Step = 0.8f;

    /// <summary>A level as written, with its board and its line of the level table.</summary>
    public sealed record Level(ScrewColorBoard Board, int Seconds, string Reward, string Source)
    {
        public string Name => Board.levelName;
    }

    /// <summary>The least distance between nuts, in world units, so that a bolt between two is never at both.</summary>
    public const float LeastNutDistance = 0.75f;

    /// <summary>Nuts that lie outside the play area, or so close to another that a tap can't tell them apart.</summary>
    public static IEnumerable<string> PlacementFaults(IReadOnlyList<ScrewColorBoard.Nut> nuts)
    {
        for (int i = 0; i < nuts.Count; i++)
        {
            var point = new Vector2(nuts[i].x, nuts[i].y) + ScrewColorContent.Centre;
            if (point.X < WorldScale.PlayAreaMin.X || point.X > WorldScale.PlayAreaMax.X || point.Y < WorldScale.PlayAreaMin.Y || point.Y > WorldScale.PlayAreaMax.Y)
            {
                yield return $"nut {i} lies outside the play area";
            }
            for (int j = i + 1; j < nuts.Count; j++)
            {
                if (Vector2.Distance(new(nuts[i].x, nuts[i].y), new(nuts[j].x, nuts[j].y)) < LeastNutDistance)
                {
                    yield return $"nuts {i} and {j} are too close together";
                }
            }
        }
    }

    /// <summary>The screw-colour mode's colour names, by colour id.</summary>
    public static IReadOnlyList<string> ScrewColors => [.. ScrewColorContent.Colors.Select(entry => entry.Name)];

    /// <param name="folder">Below design/; another mode on the same nuts and bolts keeps its boards apart.</param>
    /// <param name="colours">The colour names of the mode, by colour id.</param>
    public static List<Level> Read(string root, Action<string> fault, string folder = Folder, IReadOnlyList<string>? colours = null)
    {
        var sources = new DirectoryInfo(Path.Combine(root, "design", folder));
        if (!sources.Exists)
        {
            return [];
        }
        return [.. sources.EnumerateFiles("*.colors").OrderBy(file => file.Name, StringComparer.Ordinal)
            .SelectMany(file => Parse(File.ReadAllText(file.FullName), file.Name, fault, colours))];
    }

    public static List<Level> Parse(string text, string fileName, Action<string> fault, IReadOnlyList<string>? colours = null)
    {
        IReadOnlyList<string> names = colours ?? ScrewColors;
        List<Level> levels = [];
        (string name, int seconds, string reward, int empty, int line)? level = null;
        List<ScrewColorBoard.Nut> nuts = [];
        int lineNumber = 0;
        foreach (string raw in text.Split('\n'))
        {
            lineNumber++;
            string[] words = raw.Split('#')[0].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            string where = $"{fileName}:{lineNumber}";
            try
            {
                switch (words)
                {
                    case []:
                        break;
                    case ["level", var name, "time", var seconds, "reward", var reward]:
                        if (Finish() is { } done)
                        {
                            levels.Add(done);
                        }
                        level = (name, int.Parse(seconds, CultureInfo.InvariantCulture), reward, 1, lineNumber);
                        nuts = [];
                        break;
                    case ["empty", var count] when level is { } open:
                        level = open with { empty = int.Parse(count, CultureInfo.InvariantCulture) };
                        break;
                    case [var colour, .. var shape] when level is not null:
                        int id = names.ToList().IndexOf(colour);
                        if (id < 0)
                        {
                            throw new FormatException($"\"{colour}\" is no colour: {string.Join(' ', names)}");
                        }
                        int group = nuts.Select(nut => nut.group).DefaultIfEmpty(-1).Max() + 1;
                        nuts.AddRange(Points(shape).Select(point => new ScrewColorBoard.Nut(group, id, point.X * Step, point.Y * Step)));
                        break;
                    default:
                        throw new FormatException($"can't read \"{raw.Trim()}\"");
                }
            }
            catch (FormatException error)
            {
                fault($"{where}: {error.Message}");
            }
        }
        if (Finish() is { } last)
        {
            levels.Add(last);
        }
        return levels;

        Level? Finish()
        {
            if (level is not { } open)
            {
                return null;
            }
            level = null;
            var board = new ScrewColorBoard { levelName = open.name, totalEmptyNut = open.empty, pins = nuts };
            return new Level(board, open.seconds, open.reward, $"{fileName}:{open.line}");
        }
    }

    private static IEnumerable<Vector2> Points(string[] shape) => shape switch
    {
        ["row", var at, var count] => Line(Point(at), Count(count), Vector2.UnitX),
        ["column", var at, var count] => Line(Point(at), Count(count), -Vector2.UnitY),
        ["ring", var at, var count] => Ring(Point(at), Count(count)),
        ["at", .. var points] when points.Length > 0 => points.Select(Point),
        _ => throw new FormatException($"can't read the shape \"{string.Join(' ', shape)}\""),
    };

    private static IEnumerable<Vector2> Line(Vector2 centre, int count, Vector2 along) =>
        Enumerable.Range(0, count).Select(i => centre + along * (i - (count - 1) / 2f));

    /// <summary>Neighbours on the ring lie one step apart.</summary>
    private static IEnumerable<Vector2> Ring(Vector2 centre, int count)
    {
        float radius = count < 2 ? 0 : 0.5f / MathF.Sin(MathF.PI / count);
        return Enumerable.Range(0, count).Select(i => centre + radius * new Vector2(MathF.Sin(MathF.Tau * i / count), MathF.Cos(MathF.Tau * i / count)));
    }

    private static int Count(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    private static Vector2 Point(string text) => text.Split(',') is [var x, var y]
        ? new Vector2(float.Parse(x, CultureInfo.InvariantCulture), float.Parse(y, CultureInfo.InvariantCulture))
        : throw new FormatException($"\"{text}\" is no point");
}

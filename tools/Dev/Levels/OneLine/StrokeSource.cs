using System.Globalization;
using Content;

namespace Dev;

/// <summary>
/// The text of one one-line board in design/oneline/*.lines: "line NAME", then its nodes and paths. Nodes are grid points,
/// numbered in the order written; "a-b" is a path, "a>b" one that goes only from a to b, "a=b" one travelled twice and
/// "a-b*3" three times.
/// </summary>
public sealed record StrokeSource(string Name, SourceLine Heading, OneLineLevelFile Level)
{
    /// <summary>World units per grid step.</summary>
    public const float Step = 0.5f;

    /// <summary>Where grid point 0,0 lies in the world: the middle of the board.</summary>
    public static readonly Vector2 Origin = WorldScale.BoardCentre;

    public static List<StrokeSource> Split(string text, string fileName)
    {
        List<StrokeSource> boards = [];
        (string Name, SourceLine Heading, List<float[]> Nodes, List<OneLinePath> Paths)? open = null;
        foreach (SourceLine line in SourceLine.Split(text, fileName))
        {
            switch (line.Words)
            {
                case ["line", var name] when name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-'):
                    Close();
                    open = (name, line, [], []);
                    break;
                case ["node", .. var points] when open is { } board:
                    board.Nodes.AddRange(points.Select(point => Point(point, line)));
                    break;
                case ["path", .. var ways] when open is { } board:
                    board.Paths.AddRange(ways.Select(way => Way(way, line)));
                    break;
                default:
                    throw line.Fault("write \"line NAME\", then \"node X,Y ...\" and \"path A-B A>B A=B A-B*3 ...\"");
            }
        }
        Close();
        return boards;

        void Close()
        {
            if (open is var (name, heading, nodes, paths))
            {
                var level = new OneLineLevelFile(name, [.. nodes], [.. paths]);
                try
                {
                    boards.Add(new StrokeSource(name, heading, OneLineLevelFile.Read(level.Write(), heading.Place)));
                }
                catch (InvalidDataException fault)
                {
                    throw heading.Fault(fault.Message);
                }
            }
        }
    }

    private static float[] Point(string text, SourceLine line)
    {
        string[] parts = text.Split(',');
        if (parts.Length != 2 || !float.TryParse(parts[0], CultureInfo.InvariantCulture, out float x)
            || !float.TryParse(parts[1], CultureInfo.InvariantCulture, out float y))
        {
            throw line.Fault($"\"{text}\" is not a point X,Y");
        }
        return [Origin.X + x * Step, Origin.Y + y * Step];
    }

    private static OneLinePath Way(string text, SourceLine line)
    {
        string[] counted = text.Split('*');
        int times = counted.Length == 2 && int.TryParse(counted[1], out int n) ? n : counted.Length == 1 ? 1 : 0;
        char mark = counted[0].FirstOrDefault(letter => letter is '-' or '>' or '=');
        string[] ends = counted[0].Split(mark);
        if (times < 1 || mark == default || ends.Length != 2 || !int.TryParse(ends[0], out int from) || !int.TryParse(ends[1], out int to))
        {
            throw line.Fault($"\"{text}\" is not a path such as 0-1, 0>1, 0=1 or 0-1*3");
        }
        return new OneLinePath(from, to, mark == '=' ? 2 * times : times, oneWay: mark == '>');
    }
}

using Content;
using Game.OneLine;
using OneLineNode = Game.OneLine.Node;
using Path = Game.OneLine.Path;

namespace Dev;

/// <summary>
/// Finds one stroke that uses up every path of a one-line board, by the game's own join rule on the board's own pieces.
/// Its host must be the current one.
/// </summary>
public sealed class StrokeSolver
{
    /// <summary>States tried before a board counts as too hard to prove.</summary>
    public const int MostStates = 2_000_000;

    private readonly OneLineLevelMap map;
    private readonly List<OneLineNode> nodes;
    private readonly List<Path> paths;
    /// <summary>Where a stroke has been found to get stuck, whatever its start.</summary>
    private readonly HashSet<string> deadEnds = [];
    private int states;

    public StrokeSolver(OneLineLevelFile level)
    {
        map = OneLineBoard.Build(level);
        nodes = map.Node.FindAllBelow<OneLineNode>(includeInactive: true);
        paths = map.Node.FindAllBelow<Path>(includeInactive: true);
        map.paths.AddRange(paths);
    }

    /// <summary>The nodes of a stroke from the first, or null when there is none from there.</summary>
    public List<int>? From(int start)
    {
        paths.ForEach(path => path.travelCount = 0);
        List<int> stroke = [start];
        return Walk(nodes[start], stroke) ? stroke : null;
    }

    /// <summary>Whether the stroke keeps to the rule at every segment and uses up every path.</summary>
    public bool Allows(IReadOnlyList<int> stroke)
    {
        paths.ForEach(path => path.travelCount = 0);
        for (int segment = 1; segment < stroke.Count; segment++)
        {
            if (stroke[segment] >= nodes.Count || map.CanConnect(nodes[stroke[segment - 1]], nodes[stroke[segment]]) is not { } path)
            {
                return false;
            }
            path.travelCount++;
        }
        return map.IsAllNodeConnected();
    }

    /// <summary>The nodes from which some stroke can be drawn.</summary>
    public List<int> Starts() => [.. Enumerable.Range(0, nodes.Count).Where(start => From(start) is not null)];

    /// <summary>The first stroke found, trying the nodes in order; for the first board, the one that the lesson shows.</summary>
    public List<int>? Any() => Enumerable.Range(0, nodes.Count).Select(From).FirstOrDefault(stroke => stroke is not null);

    // Each node is tried in the order of the board's paths, as the game's rule picks among them.
    private bool Walk(OneLineNode at, List<int> stroke)
    {
        if (map.IsAllNodeConnected())
        {
            return true;
        }
        string state = $"{nodes.IndexOf(at)}:{string.Join(',', paths.Select(path => path.travelCount))}";
        if (++states > MostStates || deadEnds.Contains(state))
        {
            return false;
        }
        foreach (OneLineNode next in nodes.Where(node => map.CanConnect(at, node) is not null))
        {
            Path path = map.CanConnect(at, next)!;
            path.travelCount++;
            stroke.Add(nodes.IndexOf(next));
            if (Walk(next, stroke))
            {
                return true;
            }
            stroke.RemoveAt(stroke.Count - 1);
            path.travelCount--;
        }
        deadEnds.Add(state);
        return false;
    }
}

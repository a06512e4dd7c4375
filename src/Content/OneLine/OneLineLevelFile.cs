using Newtonsoft.Json;

namespace Content;

/// <summary>One path of a one-line board: from node to node, so many times, and perhaps only that way.</summary>
public sealed record OneLinePath(int from, int to, [property: System.ComponentModel.DefaultValue(1)] int times = 1, bool oneWay = false);

/// <summary>
/// The text of content/levels/oneline/NAME.json: the nodes' points in world units, in the order that the board lists them,
/// and the paths between them by index.
/// </summary>
public sealed record OneLineLevelFile(string name, float[][] nodes, OneLinePath[] paths)
{
    public const string Folder = "levels/oneline";

    private static readonly JsonSerializerSettings Settings = new()
    {
        MissingMemberHandling = MissingMemberHandling.Error,
        DefaultValueHandling = DefaultValueHandling.IgnoreAndPopulate,
    };

    public Vector2 PointOf(int node) => new(nodes[node][0], nodes[node][1]);

    /// <exception cref="InvalidDataException">The text is no playable board; the message names <paramref name="fileName"/>.</exception>
    public static OneLineLevelFile Read(string json, string fileName)
    {
        try
        {
            var level = JsonConvert.DeserializeObject<OneLineLevelFile>(json, Settings) ?? throw new JsonException("The file is empty.");
            return level.FindFault() is { } fault ? throw new JsonException(fault) : level;
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"{fileName}: {error.Message}", error);
        }
    }

    /// <summary>A node a line and a path a line, so that a change reads well in a diff.</summary>
    public string Write()
    {
        static string Number(float value) => ((decimal)Math.Round(value, 3)).ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
        var points = nodes.Select(point => $"  [{Number(point[0])},{Number(point[1])}]");
        var ways = paths.Select(path => $"  {{\"from\":{path.from},\"to\":{path.to}"
            + (path.times == 1 ? "" : $",\"times\":{path.times}") + (path.oneWay ? ",\"oneWay\":true" : "") + "}");
        return $"{{\"name\":{JsonConvert.ToString(name)},\n\"nodes\":[\n{string.Join(",\n", points)}\n],\n"
            + $"\"paths\":[\n{string.Join(",\n", ways)}\n]\n}}\n";
    }

    private string? FindFault() =>
        nodes is null || nodes.Length < 2 ? "A board needs two nodes at least."
        : nodes.Any(point => point is not { Length: 2 } || !point.All(float.IsFinite)) ? "A node is not two numbers."
        : paths is null or [] ? "A board needs a path."
        : paths.FirstOrDefault(path => path is null || path.from == path.to || Outside(path.from) || Outside(path.to) || path.times < 1)
            is { } wrong ? $"The path {wrong} joins no two nodes, or is never travelled."
        : null;

    private bool Outside(int node) => node < 0 || node >= nodes.Length;
}

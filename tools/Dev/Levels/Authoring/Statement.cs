/*
 * Holds the words of one statement and hands them out, removing each as it is taken. Keywords,
 * flags and colours are searched for anywhere, while Next and Count take the front word and Rest
 * takes everything. Callers must therefore take what they can name first and the points last.
 * Words that don't fit become a DesignException made by the source line.
 */
using Content;

namespace Dev;

/// <summary>The words after a statement's verb. Each is taken by what it looks like, so their order rarely matters.</summary>
internal sealed class Statement(SourceLine line, IEnumerable<string> arguments, IReadOnlyDictionary<string, Vector2> names)
{
    /// <summary>
    /// A list of its own, since taking words empties it; drawing the statement again needs a new
    /// Statement.
    /// </summary>
    private readonly List<string> words = [.. arguments];

    public DesignException Fault(string problem) => line.Fault(problem);

    /// <summary>
    /// Removes one occurrence only, so a word written twice is still there for the next reader.
    /// </summary>
    public bool Flag(string word) => words.Remove(word);

    /// <summary>The word after a keyword, or null without that keyword.</summary>
    public string? Option(string keyword)
    {
        int index = words.IndexOf(keyword);
        if (index < 0)
        {
            return null;
        }
        // With the keyword gone, its value has moved to the same index. A keyword at the very end
        // leaves nothing there, and TakeAt reports it.
        words.RemoveAt(index);
        return TakeAt(index, $"a value after \"{keyword}\"");
    }

    public float Option(string keyword, float fallback) => Option(keyword) is { } word ? Number(word) : fallback;

    public string Next(string what) => TakeAt(0, what);

    public List<string> Rest()
    {
        List<string> rest = [.. words];
        words.Clear();
        return rest;
    }

    /// <summary>
    /// Accepts 1 to 999 and takes the word even if it then fails.
    /// </summary>
    public int Count(string what) =>
        int.TryParse(Next(what), out int count) && count is > 0 and < 1000 ? count : throw Fault($"{what} must come first, from 1 up");

    /// <summary>One colour, or several joined by '/', which copies and legs take in turn.</summary>
    public PlateColor[] Colors()
    {
        // Every part must be a colour in lower case, so "red/blue" would fit if both are colours,
        // but a polar point such as "2/45" is passed over.
        string word = words.Find(word => word.Split('/').All(part => ColorNamed(part) is not null))
            ?? throw Fault($"a plate needs a colour: {string.Join(' ', Enum.GetNames<PlateColor>()).ToLowerInvariant()}");
        words.Remove(word);
        return [.. word.Split('/').Select(part => ColorNamed(part).GetValueOrDefault())];
    }

    /// <summary>
    /// The parser also accepts NaN and infinity, which would spoil all later geometry, so they are
    /// refused.
    /// </summary>
    public float Number(string word) =>
        float.TryParse(word, out float number) && float.IsFinite(number) ? number : throw Fault($"\"{word}\" is no number");

    /// <summary>"x,y", "radius/degrees" or a name, or a sum of those such as "A+2/45".</summary>
    public Vector2 Point(string word) => word.Split('+').Select(Term).Aggregate(Vector2.Add);

    public Vector2[] Points(int least)
    {
        Vector2[] points = [.. Rest().Select(Point)];
        return points.Length >= least ? points : throw Fault($"it needs at least {least} points");
    }

    /// <summary>
    /// The cast to a nullable type makes a miss null; without it, a miss would look like the enum's
    /// default colour.
    /// </summary>
    private static PlateColor? ColorNamed(string word) =>
        Enum.GetValues<PlateColor>().Cast<PlateColor?>().FirstOrDefault(color => $"{color}".ToLowerInvariant() == word);

    /// <summary>
    /// A comma decides first, then a slash, then the names. The terms are summed by Point:
    /// "1,0+2/180" is (1,0) + (-2,0) = (-1,0).
    /// </summary>
    private Vector2 Term(string term) => (term.Split(','), term.Split('/')) switch
    {
        ([var x, var y], _) => new Vector2(Number(x), Number(y)),
        (_, [var radius, var degrees]) => new Vector2(Number(radius), 0).Rotated(Number(degrees)),
        _ => names.TryGetValue(term, out Vector2 named)
            ? named
            : throw Fault($"\"{term}\" is no point: write x,y or radius/degrees, or name it first with \"pin {term} x,y\""),
    };

    private string TakeAt(int index, string what)
    {
        string word = index < words.Count ? words[index] : throw Fault($"it lacks {what}");
        words.RemoveAt(index);
        return word;
    }
}

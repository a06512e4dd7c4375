/*
 * Compiles one board's statements, in order, into a level. Run handles a line: copying verbs
 * multiply the places to draw at, "pin" names points, and other verbs reach Draw once for each
 * copy, which adds to the shared draft. Names and open groups carry over from line to line, so a
 * name must be set before its use.
 */
using Content;
using Game.Level;

namespace Dev;

/// <summary>Turns a board's text into a level. docs/levels.md describes the language.</summary>
public sealed class BoardCompiler
{
    private readonly Dictionary<string, Vector2> names = [];
    /// <summary>
    /// Each entry holds copies already combined with those of the groups around it, so the top one
    /// is enough. The bottom entry is never popped.
    /// </summary>
    private readonly Stack<Copy[]> groups = new([[Copy.Plain]]);
    private readonly BoardDraft draft;

    private BoardCompiler(string name) => draft = new BoardDraft(name);

    /// <summary>The level exactly as the game will read it from its file.</summary>
    /// <exception cref="DesignException">A statement makes no sense.</exception>
    public static LevelMapSO Compile(BoardSource source)
    {
        var compiler = new BoardCompiler(source.Name);
        source.Lines.ForEach(line => compiler.Run(line, line.Words, compiler.groups.Peek()));
        LevelMapSO level = compiler.draft.Finish();
        // The order matters: Max would throw on a board without plates, so that case is tested
        // earlier.
        string? problem =
            compiler.groups.Count > 1 ? "a group lacks its \"end\""
            : level.blocks is [] ? "it has no plates"
            : level.blocks.Count > PlateSet.Capacity ? $"it has more than {PlateSet.Capacity} plates"
            : level.blocks.Max(block => block.order) >= PlateLayers.Count ? "too many plates lie on each other in a chain, or are \"solo\""
            : null;
        return problem is null ? LevelFile.Read(LevelFile.Write(level), source.Name) : throw source.Heading.Fault(problem);
    }

    /// <summary>A board from its statements alone.</summary>
    public static LevelMapSO Compile(string statements, string name = "board") =>
        Compile(BoardSource.Split($"board {name}; {statements}", name)[0]);

    private void Run(SourceLine line, IReadOnlyList<string> words, Copy[] copies)
    {
        (string verb, var rest) = (words[0], new Statement(line, words.Skip(1), names));
        if (Copy.Read(verb, rest) is { } inner)
        {
            // The verb written first is the outer one, so later verbs act on the points first:
            // "shift 4,0 mirror" takes 1,0 to -1,0 and then to 3,0. Counts multiply: two outer and
            // three inner copies make six.
            Multiply(line, rest.Rest(), [.. from outer in copies from copy in inner select copy.Within(outer)]);
        }
        else if (verb == "end")
        {
            _ = groups.Count > 1 ? groups.Pop() : throw line.Fault("no group is open");
        }
        else if (verb == "pin")
        {
            NamePoints(rest);
        }
        else
        {
            // Reading uses up a statement's words, so each copy gets a fresh one.
            Array.ForEach(copies, copy => Draw(verb, new Statement(line, words.Skip(1), names), copy));
        }
    }

    private void Multiply(SourceLine line, List<string> statement, Copy[] copies)
    {
        // A copying verb with nothing after it opens a group for the lines up to "end"; otherwise
        // its copies serve this line alone.
        if (statement is [])
        {
            groups.Push(copies);
        }
        else
        {
            Run(line, statement, copies);
        }
    }

    private void NamePoints(Statement words)
    {
        foreach (string[] pair in words.Rest().Chunk(2))
        {
            // An odd word left over makes a chunk of one, which fails the pattern and is reported.
            names[pair[0]] = pair is [[>= 'A' and <= 'Z', ..], var point]
                ? words.Point(point)
                : throw words.Fault("write \"pin A 1,2 B 3,4\"; a name begins with a capital");
        }
    }

    private void Draw(string verb, Statement words, Copy copy)
    {
        // Pin verbs are the PinKind names in lower case, so a new member becomes a verb by itself.
        if (Enum.GetValues<PinKind>().Where(kind => $"{kind}".ToLowerInvariant() == verb).ToList() is [var pinKind])
        {
            Array.ForEach(words.Points(least: 1), point => draft.AddPin(copy.ToWorld(point), pinKind));
        }
        else if (!new PlateStatements(draft, words, copy).Draw(verb) && !new ObjectStatements(draft, words, copy).Draw(verb))
        {
            throw words.Fault($"there is no statement \"{verb}\"; docs/levels.md lists them");
        }
    }
}

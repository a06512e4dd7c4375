namespace Dev;

/// <summary>A board's text or a plan can't be understood. The message says where, and how to mend it.</summary>
public sealed class DesignException(string message) : Exception(message);

/// <summary>The words of one statement of a design file, and where it stands.</summary>
public sealed record SourceLine(string Place, string[] Words)
{
    /// <summary>Statements end at a line's end or at ';', and '#' begins a comment.</summary>
    public static IEnumerable<SourceLine> Split(string text, string fileName) =>
        from line in text.Split('\n').Index()
        from statement in line.Item.Split('#')[0].Split(';')
        let words = statement.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)
        where words.Length > 0
        select new SourceLine($"{fileName}:{line.Index + 1}", words);

    public DesignException Fault(string problem) => new($"{Place}: \"{string.Join(' ', Words)}\": {problem}");
}

/// <summary>The text of one board: its heading, "board NAME [picture]", and the statements up to the next heading.</summary>
public sealed record BoardSource(string Name, bool IsPicture, SourceLine Heading, List<SourceLine> Lines)
{
    public static List<BoardSource> Split(string text, string fileName)
    {
        List<BoardSource> boards = [];
        foreach (SourceLine line in SourceLine.Split(text, fileName))
        {
            if (line.Words is ["board", var name, .. var marks] && marks is [] or ["picture"] && IsFitName(name))
            {
                boards.Add(new BoardSource(name, marks is ["picture"], line, []));
            }
            else if (line.Words[0] == "board" || boards is [])
            {
                throw line.Fault("a board begins with \"board NAME [picture]\"; a name has letters, digits, '-' and '_'");
            }
            else
            {
                boards[^1].Lines.Add(line);
            }
        }
        return boards;
    }

    /// <summary>By its own name or by its file's, without the extension.</summary>
    public bool IsCalled(string name) => Name == name || Heading.Place.StartsWith($"{name}.boards:", StringComparison.Ordinal);

    private static bool IsFitName(string name) => name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_');
}

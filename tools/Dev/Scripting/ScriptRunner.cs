/*
 * Turns each line of a script into one call on the GameDriver. Run strips the comment, RunLine
 * splits off the verb and counts the line, and Carry chooses the call by the verb and the shape of
 * its arguments, then makes it. Failures travel back up to Run, which rethrows them with the
 * line's number and text, so the first one ends the script.
 */
using System.Text.RegularExpressions;

namespace Dev;

/// <summary>Carries out script lines on a driver. docs/tool.md lists them.</summary>
public sealed partial class ScriptRunner(GameDriver game, TextWriter output)
{
    public int LinesRun { get; private set; }

    /// <exception cref="DriverException">A line failed; the message says which.</exception>
    public void Run(TextReader script)
    {
        for (int number = 1; script.ReadLine() is { } text; number++)
        {
            // A '#' that opens the line makes all of it a comment, even in "#1"; further along it
            // needs white space before it, and white space or the line's end after it.
            string line = Comment().Replace(text, "").Trim();
            try
            {
                RunLine(line);
            }
            catch (Exception failure) when (failure is DriverException or UsageException or IOException or ArgumentException)
            {
                throw new DriverException($"line {number}, \"{line}\": {failure.Message}");
            }
        }
    }

    public void RunLine(string line)
    {
        if (line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is [var verb, .. var words])
        {
            // Counted before the line is carried out, so a failing line is included, while blank
            // and comment-only lines are not.
            LinesRun++;
            Carry(verb, words, line[verb.Length..].Trim());
        }
    }

    // A '#' inside a word, as in "#1", is text.
    [GeneratedRegex(@"^\s*#.*|\s#(\s.*|$)")]
    private static partial Regex Comment();

    private static double Number(string word) => Arguments.Parse<double>(word);

    private static bool IsNumber(string word) => double.TryParse(word, out _);

    private static Vector2 Point(string[] pair) => new((float)Number(pair[0]), (float)Number(pair[1]));

    private static string Unquoted(string text) => text is ['"', .. var inside, '"'] ? inside : text;

    /// <summary>
    /// Enum.TryParse also accepts numerals, so IsDefined is needed to refuse a number that matches
    /// no member.
    /// </summary>
    private static T Member<T>(string word) where T : struct, Enum => Enum.TryParse(word, ignoreCase: true, out T member) && Enum.IsDefined(member)
        ? member
        : throw new UsageException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");

    private void Carry(string verb, string[] words, string rest)
    {
        string what = Unquoted(rest);
        // The order of the arms matters: "tap 120 340" is a point, while "tap Gift code" also has
        // two words but falls through to the tap by name. A drag needs whole pairs, so 4 words
        // make two points and 5 end in the error. Without an argument, restart and kill pass the
        // empty sum, 0.
        Action line = (verb, words) switch
        {
            ("wait", [var seconds]) => () => game.Wait(Number(seconds)),
            ("until", [_, ..]) => () => game.Until(what),
            ("expect", [_, ..]) => () => game.Expect(what),
            ("absent", [_, ..]) => () => game.Absent(what),
            ("tap", [var x, var y]) when IsNumber(x) && IsNumber(y) => () => game.TapAt(Point(words)),
            ("tap", [_, ..]) => () => game.Tap(what),
            ("touch", [_, _]) => () => game.TapAt(Point(words), framesAfter: 1),
            ("drag", { Length: >= 4 }) when words.Length % 2 == 0 => () => game.Drag([.. words.Chunk(2).Select(Point)]),
            ("type", [_, ..]) => () => game.Type(what.Replace("\\b", "\b").Replace("\\n", "\n")),
            ("solve", []) => () => game.Solve(),
            ("solve", [var moves]) => () => game.Solve(Arguments.Parse<int>(moves)),
            ("attempt", []) => () => game.Attempt(),
            ("attempt", [var moves]) => () => game.Attempt(Arguments.Parse<int>(moves)),
            ("escape", []) => game.Escape,
            ("audit", []) => game.Audit,
            ("look", []) => () => output.WriteLine(game.Look()),
            ("shot", [_, ..]) => () => game.Shot(what),
            ("give", [var item, var amount]) => () => game.Give(Member<EResource>(item), Arguments.Parse<int>(amount)),
            ("level", [var mode, var number]) => () => game.SetLevel(Member<EGameMode>(mode), Arguments.Parse<int>(number)),
            ("config", [var key, ..]) => () => game.Configure(key, Unquoted(rest[key.Length..].Trim())),
            ("service", [var name, var condition]) => () => game.SetService(name, condition),
            ("minimise", [var seconds]) => () => game.Minimise(Number(seconds)),
            ("restart", [] or [_]) => () => game.Restart(words.Sum(Number)),
            ("kill", [] or [_]) => () => game.Kill(words.Sum(Number)),
            _ => throw new UsageException("There is no such script line."),
        };
        line();
    }
}

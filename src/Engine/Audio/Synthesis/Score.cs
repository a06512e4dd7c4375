using System.Globalization;

namespace Engine;

/// <summary>
/// Reads the notation of recipes: "C5" and "F#4" or "Bb3" are notes of one step, "C4+E4" a chord, "-" a rest,
/// ":3" after any of them its length in steps, and "|" a bar line for the reader.
/// </summary>
internal static class Score
{
    private const string Letters = "C D EF G A B";

    public readonly record struct Note(float Pitch, float Start, float Length);

    /// <summary>The notes of a voice, as semitones above the A of 440 Hz and times in beats.</summary>
    public static IEnumerable<Note> Read(Recipe.Voice voice)
    {
        var words = voice.Notes.SelectMany(line => line.Split([' ', '|'], StringSplitOptions.RemoveEmptyEntries));
        var time = voice.Start;
        foreach (var word in Enumerable.Repeat(words, voice.Repeat).SelectMany(pass => pass))
        {
            var parts = word.Split(':');
            var length = voice.Step * (parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1);
            foreach (var name in parts[0].Split('+').Where(name => name != "-"))
            {
                yield return new Note(Pitch(name) + voice.Transpose, time, length);
            }

            time += length;
        }
    }

    private static int Pitch(string name)
    {
        int? accidental = name switch
        {
            [_, _] => 0,
            [_, '#', _] => 1,
            [_, 'b', _] => -1,
            _ => null,
        };
        if (accidental is null || !Letters.Contains(name[0]) || !char.IsAsciiDigit(name[^1]))
        {
            throw new FormatException($"'{name}' is not a note.");
        }

        return Letters.IndexOf(name[0]) + accidental.Value - Letters.IndexOf('A') + 12 * (name[^1] - '4');
    }
}

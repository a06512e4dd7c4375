/*
 * Splits a tool's command line into plain words and named options, and turns their text into typed
 * values. Whatever cannot be understood ends in a UsageException.
 */
namespace Dev;

/// <summary>A command line or script line that makes no sense.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The words after a verb: plain ones, and options that each take one value.</summary>
public sealed class Arguments
{
    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args, params string[] knownOptions)
    {
        for (int i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
            {
                Words.Add(args[i]);
            }
            else if (knownOptions.Contains(args[i]) && i + 1 < args.Length)
            {
                // Takes the next word as the value, even one that starts with "--", and skips it
                // in the loop. A repeated option keeps its last value.
                options[args[i]] = args[++i];
            }
            else
            {
                throw new UsageException($"{args[i]} is unknown or lacks its value. The options are {string.Join(", ", knownOptions)}.");
            }
        }
    }

    public List<string> Words { get; } = [];

    public static T Parse<T>(string text) where T : IParsable<T> =>
        T.TryParse(text, null, out T? value) ? value : throw new UsageException($"\"{text}\" is not a valid {typeof(T).Name}.");

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// The fallback stands in only for an absent option; a value that is present but malformed
    /// throws.
    /// </summary>
    public T Value<T>(string option, T fallback) where T : IParsable<T> => Text(option) is { } text ? Parse<T>(text) : fallback;
}

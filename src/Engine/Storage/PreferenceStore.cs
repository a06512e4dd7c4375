using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Engine;

/// <summary>The flat object of preferences.json. The game reaches it through <see cref="Prefs"/>.</summary>
internal sealed class PreferenceStore
{
    private const double RetrySeconds = 5;

    private readonly string path;
    private readonly JObject values;
    private bool isDirty;
    private double nextAttempt;

    public PreferenceStore(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        values = Read();
    }

    public string FilePath => path;
    public string? WriteFailure { get; private set; }

    /// <summary>What to tell the player once about a file that could not be read and was set aside; otherwise null.</summary>
    public string? ReadFailure { get; private set; }
    public IEnumerable<string> Keys => values.Properties().Select(property => property.Name);

    public JValue? this[string key]
    {
        get => values[key] as JValue;
        set
        {
            if (value is null)
            {
                isDirty |= values.Remove(key);
            }
            else if (!value.Equals(this[key]))
            {
                values[key] = value;
                isDirty = true;
            }
        }
    }

    /// <summary>Whether the key holds anything, also a value of a type that the indexer passes over.</summary>
    public bool Holds(string key) => values.ContainsKey(key);

    /// <summary>Whether two keys hold the same value, whatever its type; two absent keys are the same.</summary>
    public bool Same(string key, string other) => JToken.DeepEquals(values[key], values[other]);

    /// <summary>Puts a copy of whatever the key holds, of any type, under the other key.</summary>
    public void Copy(string from, string to)
    {
        if (values[from] is { } value && !Same(from, to))
        {
            values[to] = value.DeepClone();
            isDirty = true;
        }
    }

    public void FlushIfDue(double realNow)
    {
        if (realNow >= nextAttempt && !Flush())
        {
            nextAttempt = realNow + RetrySeconds;
        }
    }

    public bool Flush()
    {
        if (!isDirty)
        {
            return true;
        }
        try
        {
            AtomicFile.Write(path, values.ToString(Formatting.Indented));
            (isDirty, WriteFailure) = (false, null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (WriteFailure is null)
            {
                Log.Error(WriteFailure = $"Your progress can't be saved to {path}.", failure);
            }
        }
        return !isDirty;
    }

    private JObject Read()
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The file may be whole: left in place, for the player to mend its rights.
            throw new DataFolderException($"The game may not read {path}, so it will not start and change your progress.", failure);
        }

        try
        {
            // Left to itself the reader turns any text that looks like a date into one.
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader);
        }
        catch (JsonException failure)
        {
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name));
            try
            {
                File.Move(path, aside);
            }
            catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
            {
                throw new DataFolderException($"The game can't keep the unreadable {path} aside, so it will not start.", refusal);
            }
            Log.Warning($"{path} is unreadable and is kept as {aside}: {failure.Message}", always: true);
            ReadFailure = $"Your saved progress could not be read, so the game starts afresh. The old file is kept as {aside}.";
            return [];
        }
    }
}

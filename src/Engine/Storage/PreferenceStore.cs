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
    private bool mustKeepFile;
    private double nextAttempt;

    public PreferenceStore(string folder)
    {
        path = Path.Combine(folder, "preferences.json");
        values = Read();
    }

    public string? WriteFailure { get; private set; }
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
            KeepUnreadableFileAside();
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
        try
        {
            // Left to itself the reader turns any text that looks like a date into one.
            using var reader = new JsonTextReader(new StringReader(File.ReadAllText(path))) { DateParseHandling = DateParseHandling.None };
            return JObject.Load(reader);
        }
        catch (FileNotFoundException)
        {
            return [];
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is unreadable and will be kept aside: {failure.Message}");
            mustKeepFile = isDirty = true;
            return [];
        }
    }

    private void KeepUnreadableFileAside()
    {
        if (mustKeepFile)
        {
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.unreadable-{n}").First(name => !Path.Exists(name)));
            mustKeepFile = false;
        }
    }
}

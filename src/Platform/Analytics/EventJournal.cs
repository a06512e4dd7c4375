/*
 * Keeps events in a text file that Append extends and Read turns back into entries, oldest first.
 * Both use the same Format, so a changed Format must still read the lines already on disk.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Platform;

public sealed record JournalEntry(DateTime Time, string Source, string Name, JObject Parameters);

/// <summary>The file of analytics and attribution events, one JSON line each. When it is full, the older half goes.</summary>
public sealed class EventJournal
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 1 << 20;

    private static readonly JsonSerializerSettings Format = new()
    {
        ContractResolver = new CamelCasePropertyNamesContractResolver(),
        DateFormatString = "yyyy-MM-ddTHH:mm:ss.fff",
    };

    private static string FilePath => DataFiles.PathOf(FileName);

    /// <summary>
    /// Empty when there is no file. A blank line parses to null and is dropped by OfType.
    /// </summary>
    public IReadOnlyList<JournalEntry> Read() =>
        File.Exists(FilePath) ? [.. File.ReadLines(FilePath).Select(Parse).OfType<JournalEntry>()] : [];

    private static JournalEntry? Parse(string line) => JsonConvert.DeserializeObject<JournalEntry>(line, Format);

    internal void Append(string source, string name, JObject parameters)
    {
        var line = JsonConvert.SerializeObject(new JournalEntry(Device.LocalNow, source, name, parameters), Format);
        try
        {
            File.AppendAllText(FilePath, line + "\n");
            if (new FileInfo(FilePath).Length > MaxBytes)
            {
                var lines = File.ReadAllLines(FilePath);
                // Of 1001 lines the first 500 go and 501 stay. A single oversized line is kept,
                // since 1 / 2 is 0.
                File.WriteAllLines(FilePath, lines[(lines.Length / 2)..]);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The event is lost, but the caller goes on.
            Log.Warning($"{FileName} could not be written: {error.Message}");
        }
    }
}

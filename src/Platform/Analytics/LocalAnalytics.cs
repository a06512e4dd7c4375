using Newtonsoft.Json.Linq;

namespace Platform;

/// <summary>Writes analytics events to the journal.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    public const string Source = "analytics";

    private readonly ServiceLink link;
    private readonly EventJournal journal;

    internal LocalAnalytics(ServiceLink link, EventJournal journal) => (this.link, this.journal) = (link, journal);

    /// <summary>The analytics events written so far, oldest first, earlier runs included.</summary>
    public IReadOnlyList<JournalEntry> Events => [.. journal.Read().Where(entry => entry.Source == Source)];

    // Collection is always on here: nothing leaves the machine.
    public void EnableCollection() => link.ThrowIfFailing();

    public void LogEvent(string name) => LogEvent(name, []);

    public void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new JObject();
        foreach (var parameter in parameters)
        {
            values[parameter.Key] = new JValue(parameter.Value);
        }
        link.Post(() => journal.Append(Source, name, values));
    }
}

namespace Platform;

/// <summary>Takes the game's analytics events. Any call may throw a <see cref="ServiceException"/>.</summary>
public interface IAnalytics
{
    void EnableCollection();
    void LogEvent(string name);
    void LogEvent(string name, IReadOnlyList<AnalyticsParameter> parameters);
}

/// <summary>A named value of an event: a text, a 64-bit integer or a 64-bit float.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string key, string value) => (Key, Value) = (key, value);

    public AnalyticsParameter(string key, long value) => (Key, Value) = (key, value);

    public AnalyticsParameter(string key, double value) => (Key, Value) = (key, value);

    public string Key { get; }
    public object Value { get; }
}

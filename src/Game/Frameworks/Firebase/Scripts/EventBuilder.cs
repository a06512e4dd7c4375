using Platform;

namespace Game;

/// <summary>
/// Builds one analytics event: <c>EventBuilder.Create(name).Add(key, value).Push()</c>. An event that cannot be sent is
/// dropped, and its caller never hears of it. Copies of a builder share their parameters.
/// </summary>
public struct EventBuilder
{
    private static readonly PerHost<bool> sendEvent = new(() => true);

    private string eventName;
    private List<AnalyticsParameter>? parameters;

    /// <summary>The switch for all analytics events.</summary>
    public static bool SendEvent
    {
        get => sendEvent.Value;
        set => sendEvent.Value = value;
    }

    public static EventBuilder Create(string eventName)
    {
        Log.Info($"Create: {eventName}");
        return new EventBuilder { eventName = eventName };
    }

    public EventBuilder Add(string key, string? value) => Add(new AnalyticsParameter(key, value ?? ""));

    public EventBuilder Add(string key, int value) => Add(new AnalyticsParameter(key, value));

    /// <summary>Reported as the float reads, 3.99 and not 3.990000009536743.</summary>
    public EventBuilder Add(string key, float value) => Add(new AnalyticsParameter(key, (double)(decimal)value));

    public EventBuilder Add(string key, double value) => Add(new AnalyticsParameter(key, value));

    public readonly EventBuilder Push()
    {
        if (AnalysticService.isReady && SendEvent)
        {
            Quietly.Run(Send);
        }
        return this;
    }

    private EventBuilder Add(AnalyticsParameter parameter)
    {
        if (AnalysticService.isReady)
        {
            (parameters ??= new List<AnalyticsParameter>(10)).Add(parameter);
            Log.Info($"------ ADD: {parameter.Key} {parameter.Value}");
        }
        return this;
    }

    private readonly void Send()
    {
        if (parameters is { Count: > 0 })
        {
            Outside.Analytics.LogEvent(eventName, parameters);
            Log.Info($"---------------------push2: {eventName} {parameters.Count}");
            parameters.Clear();
        }
        else
        {
            Outside.Analytics.LogEvent(eventName);
            Log.Info($"---------------------push1: {eventName}");
        }
    }
}

using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Game;

/// <summary>The time left of a named event, from the remote end dates. Without a date for its event it keeps its laid-out text.</summary>
public sealed class EventTimeLeftView : Component
{
    public required Label timeText;
    public string eventName = "";

    /// <summary>A closing that the player's own play has brought forward, such as the last level won; null while there is none.</summary>
    public Func<DateTime?>? closesEarly;

    private static readonly ConfigValue endDates = new("EventEndDate");

    private bool _isExpired;
    private DateTime _endDate;
    private Routine? repeat;

    /// <summary>Reads "{ name: ticks, ... }"; null when the event has no date, or when the dates can't be read.</summary>
    public static DateTime? EndDateOf(string eventName, string dates)
    {
        try
        {
            return JObject.Parse(dates).TryGetValue(eventName, out var ticks) ? new DateTime(ticks.Value<long>()) : null;
        }
        catch (Exception unreadable) when (unreadable is JsonException or FormatException or InvalidCastException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    private static DateTime? Earliest(DateTime? end, DateTime? early) => early < end || end is null ? early : end;

    public static string Format(TimeSpan left) => Countdown.Text(left);

    protected override void OnEnable()
    {
        if (Earliest(EndDateOf(eventName, endDates.GetString()), closesEarly?.Invoke()) is not { } end)
        {
            return;
        }

        (_isExpired, _endDate) = (false, end);
        repeat = CallEvery(60, UpdateTime, firstAfter: 60);
        UpdateTime();
        WhenDisabled(() => repeat?.Stop());
    }

    private void UpdateTime()
    {
        if (_isExpired)
        {
            repeat?.Stop();
            return;
        }

        var left = _endDate - TimeManager.Now;
        if (left.TotalSeconds <= 0)
        {
            _isExpired = true;
            Node.Active = false;
            return;
        }

        timeText.Text = Format(left);
    }
}

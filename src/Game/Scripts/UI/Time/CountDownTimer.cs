using System.Globalization;
using System.Text;

namespace UI;

/// <summary>A label that counts down the time that a subclass says is left, for as long as it is enabled.</summary>
public abstract class CountDownTimer : Component
{
    public required Label countDownTxt;
    public float countDownInterval = 1;

    /// <summary>Arguments 0 to 3 are the days, hours, minutes and seconds.</summary>
    public string timeFormat = "{1:D2}:{2:D2}:{3:D2}";

    public bool deactivateWhenTimeOut;

    /// <summary>Raised on every tick for as long as the time is out.</summary>
    public Action? onTimeOut;

    private readonly StringBuilder builder = new(16);

    public abstract TimeSpan GetTimeSpanLeft();

    public virtual string GetTimeLeftString() =>
        GetTimeSpanLeft() is { Ticks: > 0 } left ? FormatTime(left, timeFormat) : TimeOutString();

    public virtual string TimeOutString() => "";

    public virtual bool IsTimeOut() => GetTimeLeftString() == TimeOutString();

    protected override void OnEnable() => WhenDisabled(CallEvery(countDownInterval, Tick, firstAfter: 0).Stop);

    protected string FormatTime(TimeSpan timeSpan, string format) => builder.Clear()
        .AppendFormat(CultureInfo.InvariantCulture, format, timeSpan.Days, timeSpan.Hours, timeSpan.Minutes, timeSpan.Seconds)
        .ToString();

    private void Tick()
    {
        if (IsTimeOut())
        {
            onTimeOut?.Invoke();
            if (deactivateWhenTimeOut)
            {
                Node.Active = false;
                return;
            }
        }
        countDownTxt.Text = GetTimeLeftString();
    }
}

namespace UI;

/// <summary>Counts down to the start of the next game day.</summary>
public sealed class DayTimeLeft : CountDownTimer
{
    public override TimeSpan GetTimeSpanLeft() => TimeManager.Now.TimeSpanTilNextDay(GlobalProperty.NewDayTime);
}

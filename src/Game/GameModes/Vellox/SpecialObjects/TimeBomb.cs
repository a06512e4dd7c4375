namespace Game.Level;

/// <summary>A bomb that counts seconds of game time. Its first second passes before the number starts to fall.</summary>
public sealed class TimeBomb : Bomb
{
    public required Label timeText;

    /// <summary>The seconds allowed.</summary>
    public int Time;

    /// <summary>The seconds left.</summary>
    public int time;

    private Routine? timer;

    public override PropertyData Properties() => new PropertyData().With("Time", Time);

    public override void ApplyProperties(PropertyData properties)
    {
        Time = properties.Number("Time");
        SetTimer();
    }

    public void SetTimer() => ShowCount(timeText, time = Time, Time);

    public void StartTimer() => timer = CallEvery(1, Tick);

    protected override void ResetCount() => SetTimer();

    protected override void StartCounting() => StartTimer();

    protected override void OnDisable()
    {
        timer?.Stop();
        timer = null;
        base.OnDisable();
    }

    private void Tick()
    {
        ShowCount(timeText, time, Time);
        Warn(time, Time);
        if (time <= 0)
        {
            Explode();
        }

        time--;
    }
}

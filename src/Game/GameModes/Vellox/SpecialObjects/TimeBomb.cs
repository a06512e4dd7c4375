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
    private IRoundHost? host;

    public override PropertyData Properties() => new PropertyData().With("Time", Time);

    public override void ApplyProperties(PropertyData properties)
    {
        Time = properties.Number("Time");
        SetTimer();
    }

    public void SetTimer() => ShowCount(timeText, time = Time, Time);

    public void StartTimer()
    {
        host = IRoundHost.Running;
        timer = StartRoutine(CountSeconds);
    }

    protected override void ResetCount() => SetTimer();

    protected override void StartCounting() => StartTimer();

    protected override void OnDisable()
    {
        timer?.Stop();
        timer = null;
        base.OnDisable();
    }

    // Seconds of game time until the round is over. Behind the time offer the bomb waits, since the round may yet go on.
    private async Job CountSeconds(CancellationToken token)
    {
        for (var counted = 0f; ; counted -= 1)
        {
            while (counted < 1)
            {
                await Wait.NextFrame(token);
                counted += host?.IsRoundOver == true ? 0 : Engine.Time.Delta;
            }

            Tick();
        }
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

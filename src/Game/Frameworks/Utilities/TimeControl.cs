namespace TimeHandler;

/// <summary>Changes the speed of game time, and the physics step with it so that slow motion stays smooth.</summary>
public static class TimeControl
{
    private static readonly PerHost<OnTimeChanged?> timeChanged = new();

    public delegate void OnTimeChanged(float timeScale);

    public static ref OnTimeChanged? onTimeChanged => ref timeChanged.Value;

    /// <summary>Makes game time pass <paramref name="ratio"/> times slower.</summary>
    public static void SetBulletTime(float ratio)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(ratio);
        SetScale(1 / ratio);
    }

    public static void Freeze() => SetScale(0);

    public static void Continue() => SetScale(1);

    private static void SetScale(float scale)
    {
        Time.Scale = scale;
        Time.FixedStep = Time.Scale * Time.DefaultFixedStep;
        onTimeChanged?.Invoke(Time.Scale);
    }
}

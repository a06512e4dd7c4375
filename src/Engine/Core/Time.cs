namespace Engine;

/// <summary>Game time, which <see cref="Scale"/> slows or freezes, and real time, which nothing stops. All in seconds.</summary>
public static class Time
{
    public const float DefaultFixedStep = 0.02f;

    public static float Now => (float)Clock.Now;
    public static double RealNow => Clock.RealNow;
    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;
    public static int Frame => Clock.Frame;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(0, value);
    }

    /// <summary>Game time between fixed steps; 0 stops them.</summary>
    public static float FixedStep
    {
        get => Clock.FixedStep;
        set => Clock.FixedStep = Math.Max(0, value);
    }

    /// <summary>How far this frame lies between the last fixed step (0) and the next (1).</summary>
    public static float StepFraction => Clock.StepFraction;

    private static Clock Clock => Host.Current.Clock;
}

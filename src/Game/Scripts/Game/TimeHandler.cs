namespace Game;

/// <summary>Freezes game time and the physics, and with them the countdown.</summary>
public static class TimeHandler
{
    public static void Pause() => (Time.FixedStep, Time.Scale) = (0, 0);

    public static void UnPause() => (Time.FixedStep, Time.Scale) = (Time.DefaultFixedStep, 1);
}

namespace Game;

/// <summary>The battery saver, which halves the frame rate.</summary>
public static class FrameRateHandler
{
    public const string Key = "BatterySaver";

    private const int LowestFullRate = 60;

    /// <summary>The highest frame rate that the battery saver's setting allows.</summary>
    public static int MaxFrameRate => Math.Max(LowestFullRate, Device.RefreshRate) / (IsBatterySaverEnabled() ? 2 : 1);

    public static bool IsBatterySaverEnabled() => Prefs.GetInt(Key) == 1;

    public static void SetBatterySaver(bool isActivated)
    {
        Prefs.SetInt(Key, isActivated ? 1 : 0);
        FullScreenStateTracker.ApplyFrameRate();
        Log.Info($"SET BATTERY SAVER: {isActivated} {Device.TargetFrameRate}");
    }
}

namespace Game;

/// <summary>The battery saver, which halves the frame rate.</summary>
public static class FrameRateHandler
{
    public const string Key = "BatterySaver";

    private const int LowestFullRate = 60;

    public static bool IsBatterySaverEnabled() => Prefs.GetInt(Key) == 1;

    public static void SetBatterySaver(bool isActivated)
    {
        int fullRate = Math.Max(LowestFullRate, Device.RefreshRate);
        Device.TargetFrameRate = isActivated ? fullRate / 2 : fullRate;
        Prefs.SetInt(Key, isActivated ? 1 : 0);
        Log.Info($"SET BATTERY SAVER: {isActivated} {Device.TargetFrameRate}");
    }
}

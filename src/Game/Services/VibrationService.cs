/*
 * Turns vibration requests from game code and from the OnVibrate message into calls on the
 * platform's haptics. The static methods check the player's switch, find the registered service
 * and go through Play to Pulse, which picks the haptic call by what the device supports. Strengths
 * and lengths come from config, read at start and again when the first remote fetch is reported.
 */
using Platform;

namespace Service;

/// <summary>The game's haptic pulses, and the player's switch for them.</summary>
public sealed class VibrationService : ServiceSO
{
    private const string PreferenceKey = "Vibration";

    private static readonly ConfigValue VibrationConfig = new("VibrationConfig");
    private static readonly ConfigValue VibrateDurationWhenNotSupport = new("VibrateDurationWhenNotSupport");
    private static readonly PerHost<bool> vibration = new();

    /// <summary>
    /// These four are 0 until UpdateConfig has run, and keep their values when a later config text
    /// cannot be parsed.
    /// </summary>
    private float amplitude;
    private float frequency;
    private float duration;
    private float duration_nosupport;

    public static VibrationService Instance => ServiceHandler.GetService<VibrationService>();

    /// <summary>Switching on answers with a pulse.</summary>
    public static bool VIBRATION_ENABLED
    {
        get => vibration.Value;
        set
        {
            // Stored before the pulse, because Vibrate reads the switch: switching on is felt,
            // switching off is silent.
            vibration.Value = value;
            Vibrate();
            Prefs.SetInt(PreferenceKey, value ? 1 : 0);
        }
    }

    private static RemoteConfigService Remote => ServiceHandler.GetService<RemoteConfigService>();

    public static void Vibrate(float power = 1, float durationMultiply = 1, bool forceVibrate = false) => WhenOn(service =>
        service.Play(service.amplitude * power, service.frequency, service.duration * durationMultiply, forceVibrate));

    public static void VibrateTime(float duration, bool forceVibrate = false) =>
        WhenOn(service => service.Play(service.amplitude, service.frequency, duration, forceVibrate));

    public static void Vibrate(float amplitude, float frequency, float duration, bool forceVibrate = false) =>
        WhenOn(service => service.Play(amplitude, frequency, duration, forceVibrate));

    public void Play(float amplitude, float frequency, float duration, bool forceVibrate)
    {
        if (VIBRATION_ENABLED)
        {
            Quietly.Run(() => Pulse(amplitude, frequency, duration, forceVibrate));
        }
    }

    public override Job OnCreated() => Job.Completed;

    public override Job OnStarted()
    {
        WithoutFailing(() =>
        {
            // On when no choice is saved. The setter also asks for a pulse, with zeros on a first
            // start, as the config is read only afterwards.
            VIBRATION_ENABLED = Prefs.GetInt(PreferenceKey, 1) == 1;
            UpdateConfig();
            Messenger.AddListener(EventKey.OnVibrate, OnVibrate, permanent: true);
            Remote.onReady += OnRemoteFetched;
            InitHaptics();
        });
        return Job.Completed;
    }

    public override Job OnDestroyed()
    {
        Messenger.RemoveListener(EventKey.OnVibrate, OnVibrate, permanent: true);
        Remote.onReady -= OnRemoteFetched;
        return Job.Completed;
    }

    private static void WhenOn(Action<VibrationService> pulse)
    {
        if (VIBRATION_ENABLED)
        {
            pulse(Instance);
        }
    }

    /// <summary>
    /// An exception skips the rest of the step but is only logged, so it cannot stop the registry's
    /// start-up.
    /// </summary>
    private static void WithoutFailing(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            Log.Warning($"VIBRATION ERROR: DISABLED {error.Message}");
        }
    }

    private static void InitHaptics()
    {
        var haptics = Outside.Haptics;
        haptics.Init();
        Log.Info($"VIBRATION: meetsAdvancedRequirements:{haptics.MeetsAdvancedRequirements} " +
            $"version supported:{haptics.IsVersionSupported}");
    }

    private void Pulse(float amplitude, float frequency, float duration, bool forceVibrate)
    {
        var haptics = Outside.Haptics;
        haptics.PlayConstant(amplitude, frequency, duration);
        if (!haptics.IsVersionSupported)
        {
            return;
        }

        if (haptics.MeetsAdvancedRequirements)
        {
            haptics.PlayConstant(amplitude, frequency, duration);
        }
        else if (forceVibrate && duration_nosupport != 0)
        {
            // Only for forced pulses on a supported version that lacks the advanced requirements.
            // A configured 30 gives 0.3, and 0 turns this fallback off.
            haptics.PlayMaximum(duration_nosupport);
        }
    }

    private void OnVibrate() => Vibrate();

    private void OnRemoteFetched()
    {
        // Unsubscribes first, so that only one fetch is applied even if the update throws.
        Remote.onReady -= OnRemoteFetched;
        WithoutFailing(UpdateConfig);
    }

    private void UpdateConfig()
    {
        // Whole numbers in hundredths: "80;50;10" gives 0.8, 0.5 and 0.1, and further parts are
        // ignored. The fields are assigned only after all three are parsed, so a short or
        // unreadable text throws and changes nothing.
        var values = VibrationConfig.GetString().Split(';').Take(3).Select(hundredths => int.Parse(hundredths) / 100f).ToArray();
        (amplitude, frequency, duration) = (values[0], values[1], values[2]);
        duration_nosupport = VibrateDurationWhenNotSupport.GetInt() / 100f;
        Log.Info($"Update Config {amplitude} {frequency} {duration}");
    }
}

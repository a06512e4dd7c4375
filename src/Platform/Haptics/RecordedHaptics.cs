/*
 * Puts each requested pulse in a queue through the link's Post instead of vibrating, and drops the
 * oldest once more than 100 are held.
 */
namespace Platform;

/// <summary>A pulse at maximum strength has no frequency.</summary>
public readonly record struct HapticPulse(float Amplitude, float? Frequency, float Seconds);

/// <summary>Remembers the latest pulses and moves nothing.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private const int Kept = 100;

    private readonly ServiceLink link;

    internal RecordedHaptics(ServiceLink link) => this.link = link;

    public bool MeetsAdvancedRequirements { get; set; }
    public bool IsVersionSupported { get; set; } = true;
    public bool HasFocus { get; private set; } = true;
    public Queue<HapticPulse> Pulses { get; } = [];

    public void Init() => link.ThrowIfFailing();

    public void SetFocus(bool hasFocus) => HasFocus = hasFocus;

    public void PlayConstant(float amplitude, float frequency, float seconds) => Record(new HapticPulse(amplitude, frequency, seconds));

    /// <summary>
    /// Amplitude 1 is full strength, and the null frequency tells this pulse from a constant one of
    /// amplitude 1.
    /// </summary>
    public void PlayMaximum(float seconds) => Record(new HapticPulse(1, null, seconds));

    private void Record(HapticPulse pulse) => link.Post(() =>
    {
        Pulses.Enqueue(pulse);
        // Each call adds one pulse, so dropping one is enough: the 101st pushes out the oldest and
        // the count is 100 again.
        if (Pulses.Count > Kept)
        {
            Pulses.Dequeue();
        }
    });
}

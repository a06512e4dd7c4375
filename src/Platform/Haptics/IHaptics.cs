namespace Platform;

/// <summary>The device's vibration motor. Any call may throw a <see cref="ServiceException"/>.</summary>
public interface IHaptics
{
    bool MeetsAdvancedRequirements { get; }
    bool IsVersionSupported { get; }

    void Init();
    void PlayConstant(float amplitude, float frequency, float seconds);
    void PlayMaximum(float seconds);
}

namespace Platform;

/// <summary>The device's vibration motor. Any call may throw a <see cref="ServiceException"/>.</summary>
public interface IHaptics
{
    bool MeetsAdvancedRequirements { get; }
    bool IsVersionSupported { get; }

    void Init();

    /// <summary>Says whether the game is in front, or an ad is.</summary>
    void SetFocus(bool hasFocus);

    void PlayConstant(float amplitude, float frequency, float seconds);
    void PlayMaximum(float seconds);
}

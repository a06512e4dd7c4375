namespace Game;

/// <summary>Saves battery: paces frames to what the player is doing, and renders less behind a full-screen overlay.</summary>
public sealed class FullScreenStateTracker : Component
{
    private static readonly PerHost<EGameState> currentState = new(() => EGameState.OutOfGame);
    private static readonly ConfigValue menuSetting = new("MenuFrameRate");
    private static readonly ConfigValue inGameSetting = new("InGameFrameRate");
    private static readonly ConfigValue minimalSetting = new("PauseFrameRate");
    private static readonly PerHost<FullScreenStateTracker?> live = new();

    /// <summary>The resolution to go back to; set exactly while the overlay is up.</summary>
    private (int Width, int Height)? lastResolution;

    public static EGameState CurrentState => currentState.Value;

    private ConfigValue Setting => lastResolution != null ? minimalSetting : SettingOf(CurrentState);

    /// <summary>Applies a rate as far as the battery saver allows. An unset rate means all that it allows.</summary>
    public static void SetFrameRate(int rate)
    {
        var ceiling = FrameRateHandler.MaxFrameRate;
        Device.TargetFrameRate = rate > 0 ? Math.Min(rate, ceiling) : ceiling;
    }

    /// <summary>Sets the rate of what the player is doing now, as far as the battery saver allows.</summary>
    public static void ApplyFrameRate() => SetFrameRate((live.Value?.Setting ?? SettingOf(CurrentState)).GetInt());

    protected override void OnEnable()
    {
        live.Value = this;
        this.Listen<bool>(EventKey.OnFullScreenUIStateChanged, OnStateChanged);
        this.Listen<EGameState>(EventKey.OnGameStateChanged, OnGameStateChanged);
        ApplyFrameRate();
    }

    protected override void OnDisable()
    {
        OnStateChanged(false);
        if (live.Value == this)
        {
            live.Value = null;
        }
    }

    private static ConfigValue SettingOf(EGameState state) => state switch
    {
        EGameState.InGame => inGameSetting,
        EGameState.Paused => minimalSetting,
        _ => menuSetting,
    };

    private void OnGameStateChanged(EGameState state)
    {
        currentState.Value = state;
        ApplyFrameRate();
    }

    private void OnStateChanged(bool isCovered)
    {
        var full = lastResolution ?? Device.Resolution;
        lastResolution = isCovered ? full : null;
        Device.Resolution = isCovered ? (full.Width / 2, full.Height / 2) : full;
        ApplyFrameRate();
    }
}

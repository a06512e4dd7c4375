namespace Engine;

/// <summary>The machine that the game runs on, as far as the game may know it.</summary>
public static class Device
{
    /// <summary>Animations that count frames assume this rate, whatever the monitor does.</summary>
    public const int RefreshRate = 60;

    private static readonly PerHost<State> state = new(() => new State());

    public static DateTime LocalNow => Host.Current.Options.StartTime.AddSeconds(Time.RealNow);
    public static ref bool IsOnline => ref state.Value.IsOnline;
    public static ref int MemoryMegabytes => ref state.Value.MemoryMegabytes;

    /// <summary>Frames a second that the loop is paced to; 0 or less means <see cref="RefreshRate"/>.</summary>
    public static ref int TargetFrameRate => ref state.Value.TargetFrameRate;

    /// <summary>The real time that one frame should take.</summary>
    public static double FrameSeconds => 1.0 / (TargetFrameRate > 0 ? Math.Min(TargetFrameRate, RefreshRate) : RefreshRate);

    /// <summary>A logical value only: setting it never touches the window.</summary>
    public static ref (int Width, int Height) Resolution => ref state.Value.Resolution;

    /// <inheritdoc cref="Resolution"/>
    public static ref bool FullScreen => ref state.Value.FullScreen;

    /// <summary>The part of the canvas that nothing of the device covers, measured from its bottom left corner.</summary>
    public static ref Rect SafeArea => ref state.Value.SafeArea;

    /// <summary>Raised with true when the window is minimised and with false when it comes back.</summary>
    public static ref Action<bool>? PauseChanged => ref state.Value.PauseChanged;

    public static ref Action? LowMemory => ref state.Value.LowMemory;

    public static bool IsPaused
    {
        get => state.Value.IsPaused;
        set
        {
            if (value != state.Value.IsPaused)
            {
                state.Value.IsPaused = value;
                Log.GuardEach(PauseChanged, value);
            }
        }
    }

    private sealed class State
    {
        public bool IsOnline = true;
        public int MemoryMegabytes = 4096;
        public int TargetFrameRate = RefreshRate;
        public (int Width, int Height) Resolution = ((int)Canvas.Width, (int)Canvas.Height);
        public bool FullScreen = true;
        public Rect SafeArea = new(Vector2.Zero, Canvas.Size);
        public bool IsPaused;
        public Action<bool>? PauseChanged;
        public Action? LowMemory;
    }
}

namespace Engine;

/// <summary>The host's sound as a whole.</summary>
public static class Audio
{
    private static readonly PerHost<bool> paused = new();
    private static readonly PerHost<Action<AudioClip, float>?> played = new();
    private static readonly PerHost<Mixer?> output = new();

    public static ref bool Paused => ref paused.Value;

    /// <summary>Raised for every audible one-shot, with its volume.</summary>
    public static ref Action<AudioClip, float>? Played => ref played.Value;

    /// <summary>Where sound goes. Without speakers there is none, and the game behaves the same.</summary>
    public static ref Mixer? Output => ref output.Value;
}

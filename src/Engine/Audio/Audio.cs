namespace Engine;

/// <summary>The host's sound as a whole.</summary>
public static class Audio
{
    private static readonly PerHost<bool> paused = new();
    private static readonly PerHost<Action<AudioClip, float>?> played = new();

    public static ref bool Paused => ref paused.Value;

    /// <summary>Raised for every audible one-shot, with its volume.</summary>
    public static ref Action<AudioClip, float>? Played => ref played.Value;
}

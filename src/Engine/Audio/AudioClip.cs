namespace Engine;

/// <summary>A sound, by the name of its recipe in content/sound.</summary>
public sealed record AudioClip(string Name)
{
    /// <summary>Seconds.</summary>
    public float Length => 1;

    public static AudioClip Named(string name) => new(name);
}

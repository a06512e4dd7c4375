namespace Engine;

/// <summary>A sound, by the name of its recipe in content/sound.</summary>
public sealed record AudioClip(string Name)
{
    public static AudioClip Named(string name) => new(name);
}

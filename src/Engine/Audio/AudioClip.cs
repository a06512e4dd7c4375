namespace Engine;

/// <summary>A sound, by the name of its recipe in content/sound.</summary>
public sealed record AudioClip(string Name)
{
    private static readonly PerHost<Dictionary<string, float>> lengths = new(() => []);

    /// <summary>In seconds. It is read from the recipe, so it is the same with and without speakers.</summary>
    public float Length => lengths.Value.TryGetValue(Name, out float known)
        ? known
        : lengths.Value[Name] = new Synthesiser(Assets.Files).RecipeOf(Name).Seconds;

    /// <exception cref="AssetException">There is no such recipe.</exception>
    public static AudioClip Named(string name) => new(Synthesiser.FileOf(Assets.Files, name).Name);

    public override string ToString() => Name;
}

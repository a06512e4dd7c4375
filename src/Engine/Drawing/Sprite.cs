namespace Engine;

/// <summary>A picture of content/art. Its catalogue key is its name, such as "icons/coin".</summary>
public sealed record Sprite(ContentFile File)
{
    public string Name => File.Name;

    public static Sprite Named(string name) => Assets.Load<Sprite>(name);
}

namespace Engine;

/// <summary>A picture of content/art. Its catalogue key is its name, such as "icons/coin".</summary>
public sealed class Sprite(ContentFile file)
{
    private Vector2? size;

    public ContentFile File => file;
    public string Name => file.Name;

    /// <summary>The width and height that its file gives.</summary>
    public Vector2 Size => size ??= new Vector2(SvgLibrary.Get(file).CullRect.Width, SvgLibrary.Get(file).CullRect.Height);

    public static Sprite Named(string name) => Assets.Load<Sprite>(name);

    public override string ToString() => Name;

    /// <summary>The largest box of the sprite's proportions in the middle of another.</summary>
    internal Rect FittedIn(Rect box) => Rect.Around(box.Center, Size * Math.Min(box.Width / Size.X, box.Height / Size.Y));
}

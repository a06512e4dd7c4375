namespace UI;

/// <summary>Gives an image the sprite and the colour listed under the state's number, where the lists are long enough.</summary>
public sealed class ImageStateHandler : StateHandler
{
    public Image? image;
    public Sprite?[] sprites = [];
    public Color[] colors = [];
    public bool withChildren;

    public override void SetState(StatusState status)
    {
        if (!Enter(status))
        {
            return;
        }
        int index = (int)status;
        if (index < sprites.Length)
        {
            SetSprite(sprites[index]);
        }
        if (index < colors.Length)
        {
            SetColor(colors[index]);
        }
        if (withChildren)
        {
            PassOn(status, static _ => true);
        }
    }

    public override void SetColor(Color color) => GetImage().Color = color;

    public override Color GetColor() => GetImage().Color;

    public Image GetImage() => image ??= Node.Get<Image>();

    public void SetSprite(Sprite? sprite) => GetImage().Sprite = sprite;
}

using Game.Effect;

namespace Content;

/// <summary>Keeps a picture showing whatever another one shows, such as the pale copy of a key over the plates.</summary>
public sealed class MirrorSprite(Image source) : Component
{
    protected override void OnUpdate()
    {
        var image = Node.Get<Image>();
        if (image.Sprite != source.Sprite)
        {
            image.Sprite = source.Sprite;
        }
    }
}

/// <summary>A found key that swells and shines where it lay, in its island's picture.</summary>
public sealed class KeyFoundEffect : NormalEffect
{
    public required Image key;

    public override EffectAbstract Active(Sprite? sprite)
    {
        key.Sprite = sprite ?? key.Sprite;
        return this;
    }

    public override void Active()
    {
        base.Active();
        Node.Get<Feedback>().Play();
    }

    public override bool IsUsing() => Node.Get<Feedback>().IsPlaying || base.IsUsing();
}

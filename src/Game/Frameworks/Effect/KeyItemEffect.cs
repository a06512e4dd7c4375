namespace Game.Effect;

/// <summary>An effect that also shows the picture of what was collected.</summary>
public sealed class KeyItemEffect : NormalEffect
{
    public required Image sr;

    public override EffectAbstract Active(Sprite? sprite)
    {
        sr.Sprite = sprite;
        return this;
    }
}

namespace Game.Effect;

/// <summary>An effect that is its node's animator, which must end by calling <see cref="EffectAbstract.Deactive"/>.</summary>
public sealed class AnimatedEffect : EffectAbstract
{
    public override EffectAbstract Active(Vector2 pos)
    {
        Node.Position = pos;
        Active();
        return this;
    }

    public override bool IsUsing() => Node.Active;

    public override void Stop() => Deactive();
}

namespace Game.Effect;

/// <summary>A short-lived pooled visual that hides itself, and so returns to its pool, once it has played out.</summary>
public abstract class EffectAbstract : Component
{
    private Node? followedTarget;
    private Vector2? defaultScale;
    private Vector2 offset;

    /// <summary>Follows a node at the present distance until the effect ends.</summary>
    public virtual EffectAbstract SetParent(IHasNode parent)
    {
        CancelCalls();
        defaultScale ??= Node.LocalScale;
        followedTarget = parent.Node;
        offset = Node.Position - followedTarget.Position;
        return this;
    }

    public virtual void Active() => Node.Active = true;

    // Each kind of effect overrides the ways of starting that make sense for it, and ignores the others.
    public virtual void Active(Node parent) { }
    public virtual EffectAbstract Active(Sprite? sprite) => this;
    public virtual EffectAbstract Active(Image sr) => this;
    public virtual EffectAbstract Active(Graphic renderer) => this;
    public virtual EffectAbstract Active(Vector2 pos) => this;
    public virtual EffectAbstract Active(Vector2 pos, string text) => this;
    public virtual EffectAbstract Active(Vector2 pos, string text, int direction) => this;
    public virtual EffectAbstract Active(Vector2 pos, float size) => this;
    public virtual EffectAbstract Active(Vector2 pos, Vector2 size) => this;
    public virtual EffectAbstract Active(Vector2 pos, Vector3 direction) => this;
    public virtual EffectAbstract Active(Vector2 pos, Color color) => this;
    public virtual EffectAbstract Active(Vector2 pos, Sprite gunLeft, Sprite gunRight) => this;
    public virtual EffectAbstract Active(Vector2 pos, int amount) => this;
    public virtual EffectAbstract Active(Vector2 pos, int amount, bool isCritical) => this;
    public virtual EffectAbstract SetColor(Color color) => this;

    public virtual EffectAbstract SetRotation(float rot) => this.Turned(rot);

    /// <summary>Whether the effect is still playing.</summary>
    public abstract bool IsUsing();

    public virtual void Deactive() => Node.Active = false;

    public abstract void Stop();

    protected override void OnUpdate()
    {
        if (followedTarget.IsAlive())
        {
            Node.Position = followedTarget.Position + offset;
        }

        if (!IsUsing())
        {
            Deactive();
        }
    }

    protected override void OnDisable()
    {
        if (followedTarget is not null && defaultScale is { } scale)
        {
            followedTarget = null;
            Node.LocalScale = scale;
        }
    }
}

using Game.Effect;
using Game.Pool;

namespace Game.Level;

/// <summary>A key's call for a lock. Every lock that still waits writes itself in, so the last to answer takes the key.</summary>
public sealed class ScrewLockPackage
{
    public ScrewLock? screwLock;
}

/// <summary>Covers a bolt until a key reaches it.</summary>
public sealed class ScrewLock : SpecialObject
{
    public required string unlockEffectRef;

    /// <summary>What shakes.</summary>
    public required Node look;

    private const float SecondsBetweenShakes = 1;

    private readonly ObjectHint hint = new(ObjectHint.DropTheKey, interval: 0.8f);
    private float time = float.NegativeInfinity;
    private bool isKeyOnItsWay;

    /// <summary>Flies a key token to a lock that has no key yet, and opens it. Without such a lock nothing happens.</summary>
    public static void SendKey(string tokenRef, Vector2 from)
    {
        var package = new ScrewLockPackage();
        Messenger.Broadcast(EventKey.OnScrewKeyCollected, package);
        if (package.screwLock is { } target)
        {
            target.isKeyOnItsWay = true;
            GameObjectSpawner.Instance.Get(
                tokenRef, token => token.Node.Get<ResourceToken>().Spawn(from, target, () => target.OrNull()?.Unlock()));
        }
    }

    public override PropertyData? Properties() => null;

    public override void ApplyProperties(PropertyData properties)
    {
    }

    public void Unlock()
    {
        Node.Active = false;
        NormalEffect.Play(unlockEffectRef, Node.Position);
    }

    public void Select()
    {
        if (Time.Now - time >= SecondsBetweenShakes)
        {
            time = Time.Now;
            look.Shake(0.15f, 0.04f, 0.05f, Vector2.Zero).Forget();
        }
    }

    public void ShowTut() => hint.Show(look);

    protected override void OnEnable()
    {
        base.OnEnable();

        // Each lock goes in front of the earlier ones, so keys open them in the order that the level lists them.
        this.Listen<ScrewLockPackage>(EventKey.OnScrewKeyCollected, OnUnlock, order: 0);
    }

    private void OnUnlock(ScrewLockPackage package)
    {
        if (!isKeyOnItsWay)
        {
            package.screwLock = this;
        }
    }
}

using Game.Effect;
using Game.Pool;
using Game.Vellox;

namespace Game;

public enum ECollectableItem
{
    GoldenKey = 0,
}

/// <summary>Lies on the board under the blocks. Once no block covers it, it can be collected, once, after the game has started.</summary>
public class CollectableItem : Component
{
    public const string Block_Layer = PhysicsLayer.Block;

    public ECollectableItem type;

    /// <summary>Set when the game starts; until then nothing is collected.</summary>
    public bool isActivated;

    /// <summary>Set as the collection begins, before its effect plays.</summary>
    public bool isCollected;

    /// <summary>The pooled effect that plays while the item is collected.</summary>
    public string? effectRef;

    private const float ShakeSeconds = 0.15f;
    private const float ShakeDelay = 0.04f;
    private const float ShakeAmplitude = 0.05f;

    /// <summary>The tap on the item: a covered one only shakes.</summary>
    public virtual void Select()
    {
        if (!IsBlocked())
        {
            Collect();
        }
        else
        {
            Node.Shake(ShakeSeconds, ShakeDelay, ShakeAmplitude, Node.LocalPosition).Forget();
        }
    }

    /// <summary>A block covers the inner half of the item's circle.</summary>
    public bool IsBlocked() => Physics.OverlapCircle(Node.Position, Node.Get<Collider>().Geometry.Extent / 2, Block_Layer) is not [];

    public void Collect()
    {
        if (isCollected || !isActivated)
        {
            return;
        }

        isCollected = true;
        Messenger.Broadcast(EventKey.OnCollectableItemSelected, this);
        Finish().Forget();
    }

    protected virtual Job ShowEffect() => Job.Completed;

    protected virtual void OnCollected()
    {
    }

    protected override void OnEnable() => this.Listen(EventKey.OnGameStart, () => isActivated = true);

    private async Job Finish()
    {
        await ShowEffect();
        Messenger.Broadcast(EventKey.OnCollectableItemCollected, this);
        OnCollected();
        Node.Active = false;
    }
}

/// <summary>The key of a zone. It collects itself within a second of being uncovered, and shows its island's key.</summary>
public sealed class ZoneKey : CollectableItem
{
    public AudioClip? collectSFX;

    /// <summary>Shows the key; its picture is the island's.</summary>
    public required Image main;

    private const float SecondsBetweenChecks = 1;
    private const float EffectSeconds = 1.9f;

    private Routine? timer;

    protected override void OnEnable()
    {
        base.OnEnable();
        timer = CallEvery(SecondsBetweenChecks, () =>
        {
            if (!IsBlocked())
            {
                Collect();
            }
        }, firstAfter: SecondsBetweenChecks);
        var world = WorldDataHandler.RunningWorld;
        WorldDataHandler.GetConfig().Then(worlds => main.OrNull()?.Sprite = worlds.Get(world).itemSrite).Forget();
    }

    protected override void OnDisable()
    {
        timer?.Stop();
        timer = null;
    }

    protected override async Job ShowEffect()
    {
        if (effectRef is not null)
        {
            var effect = (await GameObjectSpawner.Instance.GetAsync(effectRef)).Node.Get<EffectAbstract>();
            effect.Active(Node.Position).Active(main.Sprite);
        }

        await Wait.Seconds(EffectSeconds, WhileAlive);
    }

    protected override void OnCollected()
    {
        base.OnCollected();
        Sfx.Play(collectSFX);
        VibrationService.Vibrate();
    }
}

/// <summary>The key that flies from a found key to the counter of keys.</summary>
public sealed class ZoneKeyToken : ResourceToken
{
    public const string Address = "ZoneKeyToken";

    public required Image main;

    protected override void OnEnable()
    {
        base.OnEnable();
        var world = WorldDataHandler.RunningWorld;
        WorldDataHandler.GetConfig().Then(worlds => main.OrNull()?.Sprite = worlds.Get(world).itemSrite).Forget();
    }
}

using Game.Effect;
using Game.Pool;

namespace Game;

/// <summary>Reports each block that falls below the board. The block falls on, so that an undo can fetch it.</summary>
public sealed class BlockCollector : Component
{
    public const string Block = "Block";
    public const string BlockCollectEffect = "BlockCollectedEffect";
    public const string MaterialToken = "BlockToken";

    /// <summary>Only stops blocks, and reports nothing.</summary>
    public bool willStopBlock;

    private const float SecondsBetweenEffects = 0.5f;

    private float time;

    protected override void OnCreate() => Node.Get<Collider>().Entered += OnEntered;

    private void OnEntered(Collider other)
    {
        if (other.Node.Tag != Block || other.Node.FindAbove<Block>() is not { } block)
        {
            return;
        }

        if (willStopBlock)
        {
            block.rb.IsKinematic = true;
            block.rb.Stop();
            return;
        }

        var landing = InView(other.Node.Position);
        Messenger.Broadcast(EventKey.OnBlockCollected, block);
        Celebrate(landing);
        Count(block, landing).Forget();
    }

    private async Job Count(Block block, Vector2 landing)
    {
        InGameBlockCounter? counter = GamePanel.Instance?.Node.FindBelow<InGameBlockCounter>(includeInactive: true);
        if (counter is not { IsRunning: true })
        {
            counter?.AddBlock(block);
            return;
        }
        var token = await GameObjectSpawner.Instance.GetAsync(MaterialToken);
        token.Node.Get<ResourceToken>().Spawn(landing, counter.holder, () => counter.OrNull()?.AddBlock(block));
    }

    // The collector lies far enough down that no dangling plate reaches it, so what it shows starts at the screen's edge.
    private static Vector2 InView(Vector2 point) => Vector2.Clamp(point, Camera.View.Min, Camera.View.Max);

    private void Celebrate(Vector2 landing)
    {
        if (Time.Now - time > SecondsBetweenEffects)
        {
            time = Time.Now;
            NormalEffect.Play(BlockCollectEffect, landing);
        }
    }
}

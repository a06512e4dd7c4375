/*
 * Spawn places and shows the token, then starts Fly without waiting for it. Fly awaits the drift
 * in PreparePosition and only then sets the node's MoveHandler going, whose arrival callback leads
 * to Arrive. Arrive plays the closing effect, tells the caller and hides the node.
 */
using Game.Effect;
using Game.Pool;

namespace Game;

/// <summary>A pooled token that pops up, drifts aside, and flies to a target. Hidden on the way, it never calls back.</summary>
public class ResourceToken : Component
{
    /// <summary>The radius of the drift, in world units.</summary>
    public float StrayOffset = 1;

    public string? appearEffectRef;
    public string? disappearEffectRef;

    private const float DriftShare = 0.2f;
    private const float DriftTolerance = 0.05f;

    public MoveHandler? MoveHandler => Node.Find<MoveHandler>();

    public void Spawn(Vector2 position, IHasNode? target, Action? onFinished)
    {
        Node.Position = position;
        Node.Active = true;
        PlayEffect(appearEffectRef, Node);
        Fly(target?.Node, onFinished).Forget();
    }

    public async Job PreparePosition()
    {
        var newPos = Node.Position + Rng.InsideUnitCircle * StrayOffset;
        // Each frame covers a fifth of what is left, so a drift of 1 unit ends after 14 frames
        // (0.8^14 is about 0.044), however long a frame lasts.
        while (Vector2.Distance(Node.Position, newPos) > DriftTolerance)
        {
            Node.Position = Vector2.Lerp(Node.Position, newPos, DriftShare);
            await Wait.NextFrame(WhileRunning);
        }
    }

    private static void PlayEffect(string? key, Node? followed)
    {
        if (key is not null && Assets.Contains(key) && followed.IsAlive())
        {
            GameObjectSpawner.Instance.Get(
                key, pooled => pooled.Node.Get<EffectAbstract>().Active(followed.Position).SetParent(followed));
        }
    }

    private async Job Fly(Node? target, Action? onFinished)
    {
        await PreparePosition();
        if (MoveHandler is { } mover)
        {
            mover.Target = target;
            // Captures the target, since ArcMoveHandler clears its own Target before it calls
            // back.
            mover.onArrived = () => Arrive(target, onFinished);
            mover.Move();
        }
    }

    private void Arrive(Node? target, Action? onFinished)
    {
        PlayEffect(disappearEffectRef, target);
        // Guarded, so that a failing callback doesn't keep the token from being hidden.
        Log.GuardEach(onFinished);
        Node.Active = false;
    }
}

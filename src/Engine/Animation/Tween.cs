namespace Engine;

/// <summary>
/// A value that moves over time, from the next update on. It can be awaited; killing it, or destroying its owner, cancels
/// whoever waits. It goes on while its owner is inactive.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private readonly float duration;
    private readonly JobSource done = new();
    private Easing ease;
    private float elapsed;
    private int loops = 1;
    private bool yoyo;
    private bool realTime;
    private bool isCompleting;
    private Action? onComplete;

    private Tween(IHasNode owner, float duration, Action<float> apply, Easing ease) =>
        (Owner, this.duration, this.apply, this.ease) = (owner.Node, duration, apply, ease);

    public bool IsRunning => !isCompleting && !done.Job.IsCompleted;
    public Job Finished => done.Job;

    internal Node Owner { get; }

    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress, and last with its end value.</summary>
    public static Tween Run(IHasNode owner, float seconds, Action<float> apply, Easing? ease = null) =>
        Host.Current.System<TweenSystem>().Add(new Tween(owner, seconds, apply, ease ?? Ease.OutQuad));

    public Tween Eased(Easing easing) => Set(ref ease, easing);

    public Tween After(float delay) => Set(ref elapsed, -delay);

    /// <summary>Goes on while the game is frozen.</summary>
    public Tween InRealTime() => Set(ref realTime, true);

    /// <param name="times">Negative for ever.</param>
    /// <param name="backAndForth">Every second run goes backwards.</param>
    public Tween Looped(int times = -1, bool backAndForth = false) => Set(ref loops, times).Set(ref yoyo, backAndForth);

    public Tween OnComplete(Action callback) => Set(ref onComplete, onComplete + callback);

    /// <summary>Stops where it is, without its completion callback.</summary>
    public void Kill()
    {
        if (IsRunning)
        {
            done.Cancel();
        }
    }

    /// <summary>Jumps to the end.</summary>
    public void Complete()
    {
        if (IsRunning)
        {
            apply(ease(yoyo && loops % 2 == 0 ? 0 : 1));

            // The callback may kill or complete all of its node's tweens, which must no longer include this one.
            isCompleting = true;
            Log.GuardEach(onComplete);
            done.Complete();
        }
    }

    public Job.Awaiter GetAwaiter() => done.Job.GetAwaiter();

    internal void Advance()
    {
        if (Owner.IsDestroyed)
        {
            Kill();
        }
        elapsed += realTime ? Time.RealDelta : Time.Delta;
        if (!IsRunning || elapsed < 0)
        {
            return;
        }
        if (duration <= 0 || (loops >= 0 && elapsed >= duration * loops))
        {
            Complete();
            return;
        }
        float t = elapsed % duration / duration;
        apply(ease(yoyo && (int)(elapsed / duration) % 2 == 1 ? 1 - t : t));
    }

    private Tween Set<T>(ref T field, T value)
    {
        field = value;
        return this;
    }
}

internal sealed class TweenSystem : EngineSystem
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        tweens.Add(tween);
        return tween;
    }

    public List<Tween> Of(Node owner) => tweens.FindAll(tween => tween.Owner == owner);

    protected internal override void Update()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            try
            {
                tweens[i].Advance();
            }
            catch (Exception failure)
            {
                Log.Error(failure);
                tweens[i].Kill();
            }
        }
        tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}

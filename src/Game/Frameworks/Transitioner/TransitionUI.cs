namespace Game.Transitioner;

/// <summary>A style of covering the screen. It runs on real time, and is inactive while idle.</summary>
public abstract class TransitionUI : Component
{
    public abstract void Init();

    public abstract Job Trigger(Color color, float fadeInDuration);

    public abstract Job Release(float fadeOutDuration);

    /// <summary>Applies the progress from 0 to 1, once a frame. Without a duration it ends inside the call.</summary>
    protected async Job Run(float duration, Action<float> apply)
    {
        for (float elapsed = 0; elapsed < duration;)
        {
            apply(elapsed / duration);
            elapsed += Time.RealDelta;
            await Wait.NextFrame(WhileAlive);
        }
        apply(1);
    }
}

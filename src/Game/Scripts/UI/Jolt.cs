namespace UI;

/// <summary>A shake that can be asked for in bursts: it plays at most once an interval, and always ends where the first began.</summary>
public sealed class Jolt(float seconds, float delay, float amplitude, float interval = 0)
{
    private float lastPlayed = float.NegativeInfinity;
    private Job shaking = Job.Completed;
    private Vector2 rest;

    public void Play(IHasNode thing)
    {
        if (Time.Now - lastPlayed < interval)
        {
            return;
        }
        lastPlayed = Time.Now;
        rest = shaking.IsCompleted ? thing.Node.LocalPosition : rest;
        shaking = thing.Shake(seconds, delay, amplitude, rest);
        shaking.Forget();
    }
}

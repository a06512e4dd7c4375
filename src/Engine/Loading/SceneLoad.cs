namespace Engine;

/// <summary>A scene that is being loaded and then waits to be activated.</summary>
public sealed class SceneLoad
{
    /// <summary>Real time. The transition's cover and a level's teardown rely on a load taking this long.</summary>
    private const float Duration = 0.5f;

    private readonly string key;
    private readonly double startedAt = Time.RealNow;

    internal SceneLoad(string key)
    {
        this.key = key;
        Loaded = Wait.RealSeconds(Duration).Then(() => Assets.Load<SceneTemplate>(key));
    }

    public Job Loaded { get; }
    public float Progress => Maths.Clamp01((float)(Time.RealNow - startedAt) / Duration);

    /// <summary>Replaces the scene on a later frame, once it is loaded.</summary>
    public async Job Activate()
    {
        await Loaded;
        await Wait.NextFrame();
        Scene.Open(key);
    }
}

using Game.Pool;

namespace Game.Effect;

/// <summary>A particle system, with any others below it, and one of a few sounds.</summary>
public class NormalEffect : EffectAbstract
{
    public required Particles ps;
    public AudioClip[] clip = [];
    public float soundVol = 1;

    private List<Particles>? systems;

    private List<Particles> Systems => systems ??= ps.Node.FindAllBelow<Particles>();

    /// <summary>Takes the effect of that key from the scene's pool and plays it at a world position.</summary>
    public static void Play(string key, Vector2 position) =>
        GameObjectSpawner.Instance.Get(key, pooled => pooled.Node.Get<EffectAbstract>().Active(position));

    public override void Active()
    {
        base.Active();
        Systems.ForEach(static system => system.Play());
        Sfx.Play(clip.Random(), soundVol);
    }

    public override EffectAbstract Active(Vector2 pos)
    {
        Node.Position = pos;
        Active();
        return this;
    }

    public override bool IsUsing() => Systems.Exists(static system => system.IsPlaying);

    public override void Stop() => Systems.ForEach(static system => system.Stop());
}

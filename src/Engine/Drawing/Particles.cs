namespace Engine;

/// <summary>Small sprites thrown from its node, in the node's own units.</summary>
public sealed class Particles : Graphic
{
    private double endsAt;

    public Sprite? Sprite { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool Loop { get; set; }

    /// <summary>Particles thrown at once when playing starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles thrown each second, for <see cref="Duration"/> seconds or for as long as it loops.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; }
    public (float Min, float Max) Lifetime { get; set; } = (0.5f, 0.5f);
    public (float Min, float Max) Speed { get; set; }
    public (float Min, float Max) Size { get; set; } = (1, 1);
    public (float Min, float Max) Angle { get; set; } = (0, 360);
    public (float Min, float Max) Spin { get; set; }
    public Vector2 Gravity { get; set; }
    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>True from the moment of <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying => Time.RealNow < endsAt;

    public void Play() => endsAt = Loop ? double.MaxValue : Time.RealNow + Duration + Lifetime.Max;

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop() => endsAt = Math.Min(endsAt, Time.RealNow + Lifetime.Max);

    public void Clear() => endsAt = 0;

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Clear();
}

namespace Engine;

/// <summary>
/// Small sprites, or plain flakes, thrown from anywhere in its node's box, in the node's own units and in real time. Each is
/// worked out from its number and age when it is drawn, so particles that nobody sees cost nothing.
/// </summary>
public sealed class Particles : Graphic
{
    private static readonly Rect UnitBox = Rect.Around(Vector2.Zero, Vector2.One);

    /// <summary>When each playing began, and when it throws its last particle.</summary>
    private readonly List<(double Start, double End)> runs = [];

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

    /// <summary>The direction of the throw; 90 is up.</summary>
    public (float Min, float Max) Angle { get; set; } = (0, 360);

    /// <summary>Degrees a second. Particles that spin start at any angle.</summary>
    public (float Min, float Max) Spin { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>Air resistance: at 3, a throw is nearly spent after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Height over width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>About how often in a second a particle flips over, as confetti does.</summary>
    public float Flutter { get; set; }

    /// <summary>The size at death, as a multiple of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    /// <summary>The last part of its life, over which a particle fades.</summary>
    public float FadeOut { get; set; } = 0.35f;

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>True from the moment of <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying => runs is [.., var last] && !IsOver(last);

    /// <summary>Raised by every <see cref="Play"/>, for a sound that goes with the throw.</summary>
    public Action? Thrown { get; set; }

    /// <summary>Throws anew; those in the air live on.</summary>
    public void Play()
    {
        Thrown?.Invoke();
        Stop();
        runs.RemoveAll(IsOver);
        runs.Add((Time.RealNow, Loop ? double.MaxValue : Time.RealNow + Duration));
    }

    /// <summary>Throws no more; those in the air live on.</summary>
    public void Stop()
    {
        if (runs is [.., var last])
        {
            runs[^1] = (last.Start, Math.Min(last.End, Time.RealNow));
        }
    }

    public void Clear() => runs.Clear();

    internal override void Draw(Painter painter)
    {
        Matrix3x2 emitter = painter.Matrix;
        foreach ((double start, double end) in runs)
        {
            double elapsed = Time.RealNow - start;
            int seed = (int)(start * 1000 % 1e6) * 1009 + (int)(Node.LocalPosition.X * 31) + Node.SiblingIndex * 7919;
            for (int i = 0; i < Burst && elapsed < Lifetime.Max; i++)
            {
                DrawOne(painter, emitter, new Dice(seed - i - 1), (float)elapsed);
            }
            double thrown = Math.Min(elapsed, end - start) * Rate;
            for (int i = (int)(Math.Max(0, elapsed - Lifetime.Max) * Rate); i < thrown; i++)
            {
                DrawOne(painter, emitter, new Dice(seed + i), (float)(elapsed - i / (double)Rate));
            }
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Clear();

    private bool IsOver((double Start, double End) run) => Time.RealNow >= run.End + Lifetime.Max;

    private void DrawOne(Painter painter, Matrix3x2 emitter, Dice dice, float age)
    {
        float life = age / dice.Roll(Lifetime);
        if (life >= 1)
        {
            return;
        }
        Vector2 origin = Node.Box.At(new Vector2(dice.Roll(), dice.Roll()));
        Vector2 velocity = new Vector2(dice.Roll(Speed), 0).Rotated(dice.Roll(Angle));
        float size = dice.Roll(Size) * float.Lerp(1, EndScale, life);
        float flip = MathF.Cos(MathF.PI * Flutter * age * dice.Roll((0.6f, 1.4f)));
        float turn = Spin == default ? 0 : dice.Roll((0, 360)) + dice.Roll(Spin) * age;
        Color color = Color * Colors[(int)(dice.Roll() * Colors.Length)];
        color = color.WithAlpha(color.A * Math.Min(1, (1 - life) / FadeOut));

        painter.Matrix = Matrix3x2.CreateScale(size, size * Aspect * flip) * Matrix3x2.CreateRotation(float.DegreesToRadians(turn))
            * Matrix3x2.CreateTranslation(origin + Travel(velocity, age)) * emitter;
        if (Sprite is null)
        {
            painter.Fill(UnitBox, color);
        }
        else
        {
            painter.Stamp(new ImageStamp(Sprite, Sprite.FittedIn(UnitBox)), color);
        }
    }

    private Vector2 Travel(Vector2 velocity, float age) => Drag <= 0
        ? velocity * age + Gravity * age * age / 2
        : Gravity / Drag * age + (velocity - Gravity / Drag) * (1 - MathF.Exp(-Drag * age)) / Drag;

    /// <summary>The same rolls for the same particle in every frame, taking nothing from the game's random source.</summary>
    private struct Dice(int seed)
    {
        private uint state = (uint)seed * 0x2C1B3C6D;

        public float Roll()
        {
            uint bits = state += 0x9E3779B9;
            bits = (bits ^ bits >> 16) * 0x21F0AAAD;
            bits = (bits ^ bits >> 15) * 0x735A2D97;
            return (bits >> 8) / (float)(1 << 24);
        }

        public float Roll((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Roll());
    }
}

namespace Content;

// Light and celebration. All of it runs on real time and takes no presses.
public static partial class Kit
{
    private static readonly Color Sunlight = Color.Hex(0xffd75e);

    /// <summary>A rustle under the fanfare that usually comes with it.</summary>
    private const float ConfettiVolume = 0.5f;

    public static Image Glow(float size = 420, Color? color = null) =>
        new Image("fx/glow") { Color = color ?? Sunlight }.Named("Glow").Sized(size);

    /// <summary>Slowly turning sun rays.</summary>
    public static Image Rays(float size = 700, Color? color = null) =>
        new Image("fx/rays") { Color = color ?? Sunlight }.Named("Rays").Sized(size).Spinning(secondsPerTurn: 24);

    /// <summary>Stars that twinkle all over a box for as long as it shows.</summary>
    public static Particles Sparkles(float width = 420, float height = 320) => new Particles
    {
        Sprite = Art("sparkle"),
        PlayOnEnable = true,
        Loop = true,
        Rate = 5,
        Lifetime = (0.7f, 1.1f),
        Size = (36, 72),
        Speed = (5, 25),
        Spin = (-60, 60),
        EndScale = 0.2f,
        Colors = [Color.White, Palette.Gold],
    }.Named("Sparkles").Sized(width, height);

    /// <summary>A burst that fills the screen and flutters down, on showing or on <see cref="Particles.Play"/>.</summary>
    public static Particles Confetti(bool playOnShow = true) => new Particles
    {
        PlayOnEnable = playOnShow,
        Burst = 110,
        Lifetime = (2.2f, 3.6f),
        Size = (22, 36),
        Aspect = 0.6f,
        Speed = (500, 2300),
        Angle = (25, 155),
        Spin = (-260, 260),
        Gravity = new Vector2(0, -950),
        Drag = 2.6f,
        Flutter = 3,
        Colors = Palette.Festive,
        Thrown = () => Sfx.Play("confetti", ConfettiVolume),
    }.Named("Confetti").Sized(300, 60).At(0, 200);

    /// <summary>The star of a dialog: a picture that floats before rays and sparkles.</summary>
    public static Node Showcase(IHasNode subject, float height = 340) => Box(ContentWidth, height,
        Rays(height * 1.55f), Glow(height * 1.2f), new Node("Float", subject).Floating(), Sparkles(height * 1.3f, height * 0.8f))
        .Named("Showcase");

    /// <summary>A turning screw head, for "please wait".</summary>
    public static Image Spinner(float size = 160) => new Image { Sprite = Art("screw") }.Named("Spinner").Sized(size).Spinning(1.4f);
}

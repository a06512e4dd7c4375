namespace Content;

/// <summary>A sliced picture of content/art/ui that stretches to any box.</summary>
/// <param name="Name">The file's name, to which a tone is added where it has tones.</param>
/// <param name="Slice">The edges that do not stretch.</param>
/// <param name="Height">The height at which the edges have their drawn size.</param>
/// <param name="MostScale">How much the edges may grow in a taller box.</param>
public sealed record Skin(string Name, Edges Slice, float Height, float MostScale = 1)
{
    public static readonly Skin Button = new("button", new(52, 60, 52, 66), 128, 1.2f);
    public static readonly Skin Chip = new("chip", new(24, 29, 24, 33), 64, 1.25f);
    public static readonly Skin Card = new("card", new(40, 64, 40, 52), 120);
    public static readonly Skin Frame = new("frame", new(100, 160, 100, 140), 320);
    public static readonly Skin Header = new("header", new(8, 0, 8, 50), 60);
    public static readonly Skin Fill = new("fill", new(20, 0), 40, 4);
    public static readonly Skin Track = new("track", new(28, 0), 56, 4);
    public static readonly Skin Pill = new("pill", new(38, 0), 76, 4);
    public static readonly Skin Well = new("well", new(40, 44, 40, 40), 96);
    public static readonly Skin DarkWell = new("well-dark", new(40), 96);
    public static readonly Skin Field = new("field", new(36, 40, 36, 36), 96);
    public static readonly Skin Toast = new("toast", new(52), 120);
    public static readonly Skin Bubble = new("bubble", new(44, 44, 44, 54), 110);

    /// <summary>Plain white, for tinting.</summary>
    public static readonly Skin Round = new("round", new(30), 64);

    public Sprite In(Tone? tone) => Kit.Art(Name, tone);

    public Image Image(Tone? tone = null) => new Image { Sprite = In(tone), Slice = Slice }.With(new EdgeFit(this));

    /// <summary>Scales the edges with the box, so that corners stay round at every size.</summary>
    private sealed class EdgeFit(Skin skin) : Layout
    {
        protected override void Arrange()
        {
            float room = Math.Min(Node.Height / skin.Height, Node.Width / (skin.Slice.Total.X + 2));
            Node.Get<Image>().SliceScale = Math.Clamp(room, 0.1f, skin.MostScale);
        }
    }
}

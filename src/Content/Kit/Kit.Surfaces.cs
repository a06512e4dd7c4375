namespace Content;

// Things to put other things on. Children start in the middle and are placed by hand, or by a row or column.
public static partial class Kit
{
    /// <summary>A raised, outlined plate: a product, a row of a list.</summary>
    public static Image Card(Tone tone, float width, float height, params IEnumerable<IHasNode?> children) =>
        Skin.Card.Image(tone).Named("Card").Sized(width, height).Holding(children);

    /// <summary>A card whose tone follows its state: lock, unlock, current and special, in that order.</summary>
    public static ImageStateHandler StateCard(Tone[] tones, float width, float height, params IEnumerable<IHasNode?> children) =>
        Card(tones[0], width, height, children).Node
            .Add(new ImageStateHandler { sprites = [.. tones.Select(tone => Skin.Card.In(tone))] });

    /// <summary>A hollow in a cream surface.</summary>
    public static Image Well(float width, float height, params IEnumerable<IHasNode?> children) =>
        Skin.Well.Image().Named("Well").Sized(width, height).Holding(children);

    /// <summary>A hollow in a blue or dimmed surface.</summary>
    public static Image DarkWell(float width, float height, params IEnumerable<IHasNode?> children) =>
        Skin.DarkWell.Image().Named("Well").Sized(width, height).Holding(children);

    /// <summary>An item on a small card, with its amount across the foot.</summary>
    public static Image Slot(Image icon, Words amount, Tone tone = Tone.Blue, float size = 190) => Card(tone, size, size * 1.05f,
        Glow(size * 0.9f, Color.White.WithAlpha(0.6f)).At(0, size * 0.08f),
        icon.Sized(size * 0.66f).At(0, size * 0.12f),
        amount.AtSize(size * 0.26f).Sized(size * 0.94f, size * 0.34f).At(Anchor.Bottom, 0, size * 0.22f)).Named("Slot");

    public static Image Ribbon(Words title, Tone tone = Tone.Red, float width = 980)
    {
        float scale = width / 980;
        return new Image { Sprite = Art("ribbon", tone) }.Named("Ribbon").Sized(width, 230 * scale)
            .Holding(title.AtSize(82 * scale).Sized(660 * scale, 110 * scale).At(0, 40 * scale));
    }

    /// <summary>A dark counter with its icon over the left end, and room at the right for a <see cref="PlusButton"/>.</summary>
    public static Image Pill(Image icon, Words text, IHasNode? plus = null, float width = 250) =>
        Skin.Pill.Image().Named("Pill").Sized(width, 76).Holding(
            text.AtSize(44).Stretched(62, 6, plus is null ? 20 : 62, 6),
            icon.Sized(100).At(Anchor.Left, 12),
            plus?.At(Anchor.Right, -30, -1));

    public static Image Pill(string icon, Words text, IHasNode? plus = null, float width = 250) => Pill(Icon(icon), text, plus, width);

    /// <summary>A disc on its parent's top right corner, with a count or "!".</summary>
    public static Image Badge(Words text, Tone tone = Tone.Red, float size = 64) =>
        new Image { Sprite = Art("disc", tone) }.Named("Badge").Sized(size).Pinned(Anchor.TopRight, -10, -10)
            .Holding(text.AtSize(size * 0.64f).Sized(size * 0.92f, size).At(0, size * 0.03f));

    /// <summary>A small plate as wide as its words: "Best value", "-50%".</summary>
    public static Image Tag(Words text, Tone tone = Tone.Red) =>
        Skin.Chip.Image(tone).Named("Tag").Sized(0, 70)
            .With(new StackLayout(Axis.Horizontal) { FitWidth = true, Padding = new Edges(20, 0, 20, 12) }).Holding(text.AtSize(38));

    /// <summary>A speech bubble around its content, hanging from its tail's tip, which is at the returned node.</summary>
    public static Node Bubble(IHasNode content, out Node body, bool pointsDown = true)
    {
        float side = pointsDown ? 1 : -1;
        body = Column(content).Padded(new Edges(36, 26, 36, 42)).Named("Body").Pivoted(pointsDown ? Anchor.Bottom : Anchor.Top)
            .At(0, pointsDown ? 22 : -28).Holding(Skin.Bubble.Image().Backing()).Node;
        content.Node.MoveToLast();
        Image tail = new Image { Sprite = Art("bubble-tail") }.Sized(64, 54).At(0, 22 * side).Turned(pointsDown ? 0 : 180);
        return new Node("Bubble", body, tail);
    }

    private static Image Rivet(Vector2 corner, float x, float y) => new Image { Sprite = Art("rivet") }.Sized(46).Pinned(corner, x, y);
}

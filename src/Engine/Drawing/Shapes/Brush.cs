using SkiaSharp;

namespace Engine;

/// <summary>What a <see cref="Shape"/> is filled or outlined with. A plain <see cref="Color"/> converts to one.</summary>
public abstract record Brush
{
    private Brush() { }

    public static implicit operator Brush(Color color) => new Solid(color);

    /// <summary>Evenly spaced colours, from the top of the shape to its bottom.</summary>
    public static Brush Vertical(params Color[] colors) =>
        Linear(Anchor.Top, Anchor.Bottom, [.. colors.Select((color, i) => (i / Math.Max(1f, colors.Length - 1), color))]);

    /// <summary>A gradient between two points, given as fractions of the shape's box like those of <see cref="Anchor"/>.</summary>
    public static Brush Linear(Vector2 from, Vector2 to, params (float At, Color Color)[] stops) =>
        new LinearGradient(from, to, new(stops));

    /// <summary>A gradient around a point. The point and the radius are fractions of the shape's box.</summary>
    public static Brush Radial(Vector2 center, float radius, params (float At, Color Color)[] stops) =>
        new RadialGradient(center, radius, new(stops));

    /// <summary>A sprite repeated at this size, from the top left of the shape's box.</summary>
    public static Brush Texture(Sprite sprite, Vector2 tileSize) => new Tiles(sprite, tileSize);

    internal SKPaint ToPaint(SKCanvas canvas, Rect box)
    {
        using SKShader shader = ToShader(canvas, box);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    private protected abstract SKShader ToShader(SKCanvas canvas, Rect box);

    private static SKMatrix FractionsOf(Rect box) => SKMatrix.CreateScaleTranslation(box.Width, box.Height, box.Min.X, box.Min.Y);

    private sealed record Solid(Color Color) : Brush
    {
        private protected override SKShader ToShader(SKCanvas canvas, Rect box) => SKShader.CreateColor(Color.ToSkia());
    }

    private sealed record LinearGradient(Vector2 From, Vector2 To, StopList Stops) : Brush
    {
        private protected override SKShader ToShader(SKCanvas canvas, Rect box) => SKShader.CreateLinearGradient(
            From.ToSkia(), To.ToSkia(), Stops.Colors, Stops.Places, SKShaderTileMode.Clamp, FractionsOf(box));
    }

    private sealed record RadialGradient(Vector2 Center, float Radius, StopList Stops) : Brush
    {
        private protected override SKShader ToShader(SKCanvas canvas, Rect box) => SKShader.CreateRadialGradient(
            Center.ToSkia(), Radius, Stops.Colors, Stops.Places, SKShaderTileMode.Clamp, FractionsOf(box));
    }

    private sealed record Tiles(Sprite Sprite, Vector2 Size) : Brush
    {
        private protected override SKShader ToShader(SKCanvas canvas, Rect box)
        {
            using SKImage tile = SvgLibrary.Rasterise(Sprite, Size * canvas.Density());
            var placement = SKMatrix.CreateScaleTranslation(Size.X / tile.Width, -Size.Y / tile.Height, box.Min.X, box.Max.Y);
            return tile.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, SkiaConversions.Smooth, placement);
        }
    }

    /// <summary>Compared by content, so that shapes with the same gradient share their pixels.</summary>
    private readonly record struct StopList((float At, Color Color)[] All)
    {
        public SKColor[] Colors => [.. All.Select(stop => stop.Color.ToSkia())];
        public float[] Places => [.. All.Select(stop => stop.At)];

        public bool Equals(StopList other) => All.AsSpan().SequenceEqual(other.All);

        public override int GetHashCode() => All[0].GetHashCode();
    }
}

/*
 * Extension methods that turn the engine's colours, points, boxes and matrices into Skia's, for
 * drawing code to call as it hands values over.
 */
using SkiaSharp;

namespace Engine;

/// <summary>The engine's values as Skia's.</summary>
internal static class SkiaConversions
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static SKColor ToSkia(this Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static SKPoint ToSkia(this Vector2 point) => new(point.X, point.Y);

    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// The off-diagonal terms swap places: Matrix3x2 multiplies row vectors, SKMatrix column
    /// vectors.
    /// </summary>
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>Pixels to one unit, on a stamp's canvas.</summary>
    public static Vector2 Density(this SKCanvas canvas) => Vector2.Abs(new(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY));

    /// <summary>
    /// Adding a half makes the cast round instead of truncate: 0.5 gives 128.
    /// </summary>
    private static byte ToByte(float value) => (byte)(Maths.Clamp01(value) * 255 + 0.5f);
}

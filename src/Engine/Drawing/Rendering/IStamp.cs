using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture described by value. It is painted once for each pixel density and from then on drawn as a textured quad, the one
/// thing that is quick on any graphics driver. Equal stamps share their pixels.
/// </summary>
internal interface IStamp
{
    /// <summary>Everything that <see cref="Paint"/> touches.</summary>
    Rect Bounds { get; }

    /// <summary>Paints in its node's coordinates, y up.</summary>
    void Paint(SKCanvas canvas);
}

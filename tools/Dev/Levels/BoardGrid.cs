using Content;

namespace Dev;

/// <summary>
/// The grid that boards are drawn on: x from -5 to 5, y from -6 to 6, y up. A step is the least distance between holes, and a
/// little more than a bar's width, so pins and bars on whole numbers never crowd each other.
/// </summary>
public static class BoardGrid
{
    public const float Step = WorldScale.LeastHoleDistance;
    public const int Columns = 5;
    public const int Rows = 6;

    private static readonly Vector2 Origin = (WorldScale.PlayAreaMin + WorldScale.PlayAreaMax) / 2;

    public static Vector2 ToWorld(Vector2 point) => Origin + point * Step;

    /// <summary>A world point as a designer would write it.</summary>
    public static string Describe(Vector2 world)
    {
        Vector2 point = (world - Origin) / Step;
        return $"{MathF.Round(point.X, 2) + 0},{MathF.Round(point.Y, 2) + 0}";
    }

    public static Vector2 Flat(this Vector3 vector) => new(vector.X, vector.Y);
}

/*
 * Turns a name such as "Plate_2x1" into an outline and its pin points. Find splits the name at the
 * underscore: Polygon and Bent go to Freeform, which reads the measures as coordinates, while
 * other names are looked up in Kinds, whose entry builds a Figure from the checked measures. The
 * helpers work with y upwards and angles in degrees, counterclockwise from the right. Find returns
 * null for a name it can't read, where Get throws, and each lookup builds the shape anew.
 */
using System.Globalization;

namespace Content;

/// <summary>
/// Every plate a level can name. A name is a kind and its measures, such as "Bar_1.5" or "Plate_2x1". Measures run between
/// pin points: a plate reaches half a bar's width beyond them all round, so shapes laid on one grid share their pins.
/// </summary>
public static class BlockShapes
{
    /// <summary>A solid plate whose measures are its corners, x and y in turn.</summary>
    public const string Polygon = "Polygon";

    /// <summary>One rigid bar through the points that its measures give, x and y in turn.</summary>
    public const string BentBar = "Bent";

    private const float Rim = WorldScale.BarWidth / 2;
    private const float CurveStep = 10;
    private const float LargestMeasure = 360;

    /// <summary>
    /// Each entry's example also defines it: the part before the underscore is its name, and the
    /// number of measures after it is the number that Find demands. A builder may therefore index m
    /// only as far as its example goes; "Trapezoid_1.8x1x0.9" allows m[0] to m[2].
    /// </summary>
    private static readonly Kind[] Kinds =
    [
        // Bars, centred on the origin: length, or width x height.
        new("Bar_2", m => Bars(Ends(m[0]))),
        new("Plank_2x0.7", m => new(Geometry.Line(m[1] / 2, Ends(m[0])), Ends(m[0]))),
        new("Cross_1.6x1.6", m => Bars(Ends(m[0]), [new(0, -m[1] / 2), new(0, m[1] / 2)]).With(Vector2.Zero)),
        new("U_1.4x1.2", m => Bars(Stretch(m, (-1, 1), (-1, -1), (1, -1), (1, 1)))),
        new("Z_1.6x1", m => Bars(Stretch(m, (-1, 1), (0, 1), (0, -1), (1, -1)))),
        new("H_1.2x1.4", m => Bars(Stretch(m, (-1, -1), (-1, 1)), Stretch(m, (1, -1), (1, 1)), Ends(m[0]))),
        new("Frame_1.6x1.2", m => Bars(Stretch(m, (-1, -1), (1, -1), (1, 1), (-1, 1), (-1, -1)))),

        // Bars with the origin at their joint: L reaches right and up, T hangs down, V opens upwards, Y has arms of one length.
        new("L_1.2x1.6", m => Bars([new Vector2(m[0], 0), Vector2.Zero, new Vector2(0, m[1])])),
        new("T_1.6x1.2", m => Bars(Ends(m[0]), [Vector2.Zero, new(0, -m[1])])),
        new("V_1.6x1", m => Bars([new Vector2(-m[0] / 2, m[1]), Vector2.Zero, new Vector2(m[0] / 2, m[1])])),
        new("Y_0.9", m => Bars([Polar(m[0], 150), Vector2.Zero, Polar(m[0], 30)], [Vector2.Zero, Polar(m[0], 270)])),

        // Round shapes with the origin at the circle's centre: radius, or radius x degrees. Parts of a circle bulge upwards.
        new("Arc_1x180", m => new(Geometry.Line(Rim, Curve(m[0], m[1])), Curve(m[0], m[1], steps: 2))),
        new("Ring_0.8", m => new(Geometry.Line(Rim, Curve(m[0], 360)), Compass(m[0], m[0]))),
        new("Disc_0.6", m => new(Geometry.Circle(m[0] + Rim), [Vector2.Zero, .. Compass(m[0], m[0])])),
        new("HalfDisc_0.9", m => Solid(Curve(m[0], 180), Curve(m[0], 180, steps: 2)).With(Vector2.Zero)),
        new("Fan_1.3x90", m => Solid([Vector2.Zero, .. Curve(m[0], MathF.Min(m[1], 330))], [Vector2.Zero, .. Curve(m[0], m[1], 2)])),
        new("Hexagon_0.8", m => Solid([.. Enumerable.Range(0, 6).Select(i => Polar(m[0], 60 * i))]).With(Vector2.Zero)),
        new("Pentagon_0.8", m => Solid([.. Enumerable.Range(0, 5).Select(i => Polar(m[0], 90 + 72 * i))]).With(Vector2.Zero)),
        new("Star_0.9", m => Star(m[0])),
        new("Crescent_0.9", m => Crescent(m[0])),

        // Solid plates, centred on their box: width x height. Wedge has its right angle at the lower left; Drop points up.
        new("Plate_1.6x1", m => Solid(Stretch(m, (-1, -1), (1, -1), (1, 1), (-1, 1))).With(Vector2.Zero)),
        new("Triangle_1.6x1.3", m => Solid(Stretch(m, (-1, -1), (1, -1), (0, 1)))),
        new("Wedge_1.3x1.6", m => Solid(Stretch(m, (-1, -1), (1, -1), (-1, 1)))),
        new("Diamond_1.2x1.6", m => Solid(Compass(m[0] / 2, m[1] / 2)).With(Vector2.Zero)),
        new("Oval_1.6x0.9", m => new(Geometry.Ellipse(new(m[0] / 2, m[1] / 2), Rim), [Vector2.Zero, .. Compass(m[0] / 2, m[1] / 2)])),
        new("Leaf_1.8x0.6", m => Solid(Leaf(m[0], m[1]), Ends(m[0])).With(Vector2.Zero)),
        new("Drop_0.9x1.5", m => Solid(Drop(m[0], m[1]), Stretch(m, (0, 1), (0, -1)))),
        new("Heart_1.5x1.3", m => Heart(m)),
        new("Arrow_1.8x1.2", m => Arrow(m)),

        // Bottom width x top width x height, and width x height x how far the top leans right.
        new("Trapezoid_1.8x1x0.9", m => Solid(Quad(m[0], m[1], m[2], lean: 0))),
        new("Slant_1.3x0.9x0.5", m => Solid(Quad(m[0], m[0], m[1], lean: m[2]))),
    ];

    /// <summary>One well-proportioned name of every kind.</summary>
    public static IEnumerable<string> Examples => Kinds.Select(kind => kind.Example);

    /// <summary>
    /// Rounds to three decimals and writes a decimal point in any culture, so Name("Plate", 2,
    /// 1.5f) gives "Plate_2x1.5".
    /// </summary>
    public static string Name(string kind, params float[] measures) =>
        $"{kind}_{string.Join('x', measures.Select(measure => measure.ToString("0.###", CultureInfo.InvariantCulture)))}";

    public static BlockShape Get(string name) =>
        Find(name) ?? throw new KeyNotFoundException($"There is no block shape \"{name}\".");

    public static BlockShape? Find(string name)
    {
        if (name.Split('_') is [Polygon or BentBar, var coordinates])
        {
            return Freeform(name, coordinates.Split('x'));
        }

        if (name.Split('_') is not [var kindName, var text] || Kinds.FirstOrDefault(kind => kind.Name == kindName) is not { } found)
        {
            return null;
        }

        float[] measures = [.. text.Split('x').Select(Measure)];
        // Text that is no number came back as 0, so this one check refuses it along with zero and
        // oversized measures; "Bar_abc" and "Bar_400" both give null.
        if (measures.Length != found.MeasureCount || !measures.All(measure => measure is > 0 and <= LargestMeasure))
        {
            return null;
        }

        var figure = found.Build(measures);
        // Builders list a pin twice where bars meet: Y gives its joint in both lines, five pins in
        // all, of which four remain. Distinct compares exactly, so points that differ by a
        // rounding error would both stay.
        return new BlockShape(name, figure.Geometry, [.. figure.Pins.Distinct()]);
    }

    private static BlockShape? Freeform(string name, string[] coordinates)
    {
        float[] numbers = [.. coordinates.Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : float.NaN)];
        // Three points at least, in whole pairs. Coordinates may be zero or negative, so their
        // absolute value is checked; NaN, which marks unreadable text, fails the comparison and is
        // refused too.
        if (numbers.Length < 6 || numbers.Length % 2 != 0 || !numbers.All(number => MathF.Abs(number) <= LargestMeasure))
        {
            return null;
        }

        Vector2[] points = [.. numbers.Chunk(2).Select(pair => new Vector2(pair))];
        return new BlockShape(name, (name.StartsWith(Polygon, StringComparison.Ordinal) ? Solid(points) : Bars(points)).Geometry, points);
    }

    private static float Measure(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static Figure Bars(params Vector2[][] lines) =>
        new(Geometry.Union([.. lines.Select(line => Geometry.Line(Rim, line))]), [.. lines.SelectMany(line => line)]);

    private static Figure Solid(Vector2[] corners, Vector2[]? pins = null) => new(Geometry.Polygon(Rim, corners), pins ?? corners);

    private static Figure Star(float radius) => Solid(
        [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? radius : radius * 0.4f, 90 + 36 * i))],
        [Vector2.Zero, .. Enumerable.Range(0, 5).Select(i => Polar(radius, 90 + 72 * i))]);

    private static Figure Crescent(float radius)
    {
        // The inner edge is the outer arc without its end points, run backwards so that the
        // outline goes on from the left tip, and flattened to 0.6 of its height. For radius 0.9
        // the middle spans 0.54 to 0.9 before the rim, and the pin at 0.72 lies halfway.
        var inner = Curve(radius, 180)[1..^1].Reverse().Select(point => point * new Vector2(0.96f, 0.6f));
        return Solid([.. Curve(radius, 180), .. inner], [new(radius, 0), new(0, radius * 0.8f), new(-radius, 0)]);
    }

    private static Figure Heart(float[] size)
    {
        var lobe = size[0] / 4 + Rim * 0.6f;
        // Puts the lobe's outer edge at half the width plus the rim, and its top likewise at half
        // the height. Its inner edge then lies 0.2 rims past the middle for any width, so the two
        // lobes overlap.
        var centre = new Vector2(size[0] / 2 + Rim - lobe, size[1] / 2 + Rim - lobe);
        var tip = new Vector2(0, -size[1] / 2);
        var toTip = tip - centre;
        // Finds where a line from the tip touches the circle of radius lobe - Rim; the polygon's
        // own rim then brings the edge out to the lobe. Min caps the ratio at 1 for a tip inside
        // that circle, where Acos would give NaN.
        var tangent = float.RadiansToDegrees(MathF.Atan2(toTip.Y, toTip.X) + MathF.Acos(MathF.Min(1, (lobe - Rim) / toTip.Length())));
        var side = centre + Polar(lobe - Rim, tangent);
        var body = Geometry.Polygon(Rim, tip, side, centre, Mirror(centre), Mirror(side));
        return new(Geometry.Union(body, Geometry.Line(lobe, centre), Geometry.Line(lobe, Mirror(centre))), [tip, centre, Mirror(centre)]);
    }

    private static Figure Arrow(float[] size)
    {
        var head = Stretch(size, (0.1f, -1), (1, 0), (0.1f, 1));
        var shaft = Stretch(size, (-1, 0), (0.1f, 0));
        return new(Geometry.Union(Geometry.Polygon(Rim, head), Geometry.Line(Rim * 1.3f, shaft)), [.. head, .. shaft]);
    }

    private static Vector2[] Leaf(float length, float width)
    {
        // Twelve points from x = -1 to 5/6 along a parabola that is lowest at -width / 2. The end
        // x = 1 is left out because the negated copy starts with it.
        Vector2[] side = [.. Enumerable.Range(0, 12).Select(i => i / 6f - 1).Select(x => new Vector2(x * length, (x * x - 1) * width) / 2)];
        return [.. side, .. side.Select(point => -point)];
    }

    private static Vector2[] Drop(float width, float height)
    {
        // The cap of 0.45 of the height keeps the tip outside the circle, so the ratio below stays
        // under 1 and Acos has an answer.
        var radius = MathF.Min(width / 2, height * 0.45f);
        // What is left of the circle after cutting away the part between the two tangents from the
        // tip: for 0.9x1.5 the radius is 0.45, Acos(0.45 / 1.05) is about 64.6 degrees, and the
        // belly about 230.8.
        var belly = 360 - 2 * float.RadiansToDegrees(MathF.Acos(radius / (height - radius)));
        return [new(0, height / 2), .. Curve(radius, belly).Select(point => new Vector2(0, radius - height / 2) - point)];
    }

    /// <summary>
    /// Half the lean goes to each side, so the box stays centred: "Slant_1.3x0.9x0.5" has its
    /// bottom from -0.9 to 0.4 and its top from -0.4 to 0.9.
    /// </summary>
    private static Vector2[] Quad(float bottom, float top, float height, float lean) =>
    [
        new Vector2(-bottom - lean, -height) / 2, new Vector2(bottom - lean, -height) / 2,
        new Vector2(top + lean, height) / 2, new Vector2(-top + lean, height) / 2,
    ];

    private static Vector2[] Ends(float length) => [new(-length / 2, 0), new(length / 2, 0)];

    private static Vector2[] Compass(float x, float y) => [new(x, 0), new(0, y), new(-x, 0), new(0, -y)];

    /// <summary>
    /// Corners are given in halves of the box, so for 1.6x1 the corner (-1, 1) becomes (-0.8, 0.5).
    /// </summary>
    private static Vector2[] Stretch(float[] size, params (float X, float Y)[] corners) =>
        [.. corners.Select(corner => new Vector2(corner.X * size[0], corner.Y * size[1]) / 2)];

    private static Vector2[] Curve(float radius, float degrees, int? steps = null)
    {
        // The arc is centred on straight up and includes both ends, hence one point more than
        // steps: 180 degrees in 2 steps gives 0, 90 and 180. Degrees must be above zero, or count
        // would be 0 and the division give NaN.
        var count = steps ?? (int)MathF.Ceiling(degrees / CurveStep);
        return [.. Enumerable.Range(0, count + 1).Select(i => Polar(radius, 90 - degrees / 2 + degrees * i / count))];
    }

    private static Vector2 Polar(float radius, float degrees) =>
        radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    private static Vector2 Mirror(Vector2 point) => point with { X = -point.X };

    private sealed record Figure(Geometry Geometry, Vector2[] Pins)
    {
        public Figure With(Vector2 pin) => this with { Pins = [.. Pins, pin] };
    }

    private sealed record Kind(string Example, Func<float[], Figure> Build)
    {
        public string Name { get; } = Example.Split('_')[0];

        public int MeasureCount { get; } = Example.Split('_')[1].Split('x').Length;
    }
}

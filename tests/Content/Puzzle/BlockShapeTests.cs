/*
 * Checks that the example shapes keep each pin point deep enough inside their outline, and that a
 * plate's order follows from its colour and the order below it.
 */
using Content;

namespace Tests;

public class BlockShapeTests
{
    public static TheoryData<string> Shapes => [.. BlockShapes.Examples];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_pin_point_leaves_room_for_its_hole(string name)
    {
        var shape = BlockShapes.Get(name);

        // The distance is negative inside a shape, so the bound is negated.
        Assert.All(shape.PinPoints, pin => Assert.True(shape.Geometry.DistanceTo(pin) <= -WorldScale.LeastEdgeDistance));
    }

    [Theory]
    [InlineData(-1, PlateColor.Purple, 0)]
    [InlineData(0, PlateColor.Purple, 12)]
    [InlineData(4, PlateColor.Green, 5)]
    [InlineData(16, PlateColor.Blue, 26)]
    public void Any_colour_can_lie_on_any_layer(int below, PlateColor color, int order) => Assert.Equal(order, PlateLayers.Above(below, color));
}

/*
 * Compiles short board texts and checks the level that comes out: the order of plates, the number
 * of plates and bolts after copying, and how deep bolts sit in turned shapes. Statements are
 * separated by semicolons, and plates that meet at a point share its bolt. A text that makes no
 * sense must end in a DesignException that tells where and why.
 */
using Content;
using Game.Level;

namespace Tests;

public sealed class BoardCompilerTests
{
    [Fact]
    public void Later_plates_lie_on_earlier_ones_and_keep_their_colour()
    {
        LevelMapSO level = BoardCompiler.Compile("bar -2,0 2,0 teal; bar 0,2 0,-2 purple; bar 0,2 3,2 purple; bar -2,4 2,4 teal");

        int[] orders = [.. level.blocks.Select(block => block.order)];
        Assert.Equal([PlateColor.Teal, PlateColor.Purple, PlateColor.Purple, PlateColor.Teal], orders.Select(PlateLayers.ColorOf));
        Assert.True(orders[1] > orders[0]);
        // The second and third bars have the same colour but meet at 0,2, so they may not share an
        // order.
        Assert.NotEqual(orders[1], orders[2]);
        // The fourth bar lies apart at height 4 and touches no other, so it takes the first one's
        // order again.
        Assert.Equal(orders[0], orders[3]);
    }

    /// <summary>
    /// The first path has 2 plates and 3 bolts; mirroring makes 4 and 6, and the copies share the
    /// bolt at 0,0, which leaves 5. The second bar is its own mirror image, so it is not doubled.
    /// </summary>
    [Theory]
    [InlineData("mirror path 0,0 2,2 4,0 red", 4, 5)]
    [InlineData("mirror bar -2,0 2,0 red", 1, 2)]
    [InlineData("repeat 3 0,2; mirror bar 1,0 ~3,0 red; end; bolt 0,-3", 6, 7)]
    [InlineData("pin Hub 0,1; around 5 Hub bar Hub Hub+3/90 red/blue", 5, 6)]
    [InlineData("loop 0,0 3,0 0,3 red; free 3,0", 3, 2)]
    public void Copies_multiply_plates_and_share_the_bolts_where_they_meet(string text, int plates, int bolts)
    {
        LevelMapSO level = BoardCompiler.Compile(text);

        Assert.Equal((plates, bolts), (level.blocks.Count, level.pins.Count(pin => pin.isBolt)));
    }

    [Theory]
    [InlineData("mirror l 2x3 at 2,1 turn 20 red corners")]
    [InlineData("mirrory wedge 2x3 at 1,3 turn 10 flip red corners")]
    [InlineData("mirror scale 0.8 rotate 30 arc 1.5x120 at 3,0 red corners")]
    [InlineData("mirror bent 1,0 3,0 3,2 red")]
    public void Turned_and_mirrored_shapes_keep_their_bolts_inside_them(string text)
    {
        LevelMapSO level = BoardCompiler.Compile(text);

        // Two mirrored copies with three bolts each.
        Assert.Equal(6, level.pins.Count);
        Assert.All(level.blocks.Select(block => new PlacedPlate(block)), plate =>
            Assert.Equal(3, level.pins.Count(pin => plate.DistanceTo(pin.position.Flat()) < -WorldScale.LeastEdgeDistance)));
    }

    [Theory]
    [InlineData("bar 0,0 2,0", "needs a colour")]
    [InlineData("bar A 2,0 red", "\"A\" is no point")]
    [InlineData("bar 0,0 0,0 red", "make no plate")]
    [InlineData("disc 1x2 at 0,0 red", "measures")]
    [InlineData("mirror; bar 1,0 2,0 red", "lacks its \"end\"")]
    [InlineData("bar 0,0 2,0 red; bomb 5 0,3", "no plate drawn so far")]
    [InlineData("blob 0,0", "no statement")]
    public void A_senseless_statement_is_refused_with_its_place(string text, string message)
    {
        var fault = Assert.Throws<DesignException>(() => BoardCompiler.Compile(text, "owl"));

        // The texts are single lines, so the place starts with "owl:1" even when the second
        // statement is at fault.
        Assert.StartsWith("owl:1", fault.Message);
        Assert.Contains(message, fault.Message);
    }
}

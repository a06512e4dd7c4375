/*
 * Checks how a screw-jam level becomes a board, from block and hole placement to physics layers
 * and the tray row. Most tests describe a small level, start it as level 2 and compare the nodes
 * under the running map with the numbers they gave. The tray tests hang a row of their own beside
 * the round's and measure it in local positions. The name check needs no round and runs on the
 * registered content alone.
 */
using Content;
using Dev;
using Game.Level;
using Game.ScrewJam;
using static Tests.ScrewJamTestGame;
using PropertyData = Game.Level.PropertyData;

namespace Tests;

/// <summary>How a screw-jam board is laid out from its level: blocks and their objects, board holes, the tray row.</summary>
public sealed class ScrewJamBoardTests
{
    private static readonly Vector2 BarLeft = new(-1, -2);
    private static readonly Vector2 BarRight = new(1, -2);

    [Fact]
    public void A_board_hole_stays_on_the_board_when_its_block_swings_away()
    {
        var board = Board(reserve: 2, [(Red, 3), (Yellow, 3)],
            (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red), (0, -3.2f, Yellow)).WithBar(BarLeft, BarRight, Yellow);
        // The same level is given to one bolt of the bar and to one hole of the yellow tray, which
        // makes the bolt a special one with a place to go. Its board hole then shows a mark that
        // can be watched.
        board.blocks[^1].pins[0].level = 1;
        board.trays[1].pins[0].level = 1;
        using var game = InLevel(2, board);
        var bar = Map().blocks.Find(block => block.Order == 1)!;
        var hole = (HoleSpot)Map().holes.Find(hole => hole.type == EHole.Board && Vector2.Distance(hole.GetPosition(), BarLeft) < 0.05f)!;
        Assert.True(hole.markSR!.Node.ActiveInHierarchy);

        var turn = bar.Node.Rotation;
        // With its left bolt gone the bar hangs on the right one and swings, which would carry
        // along any hole fixed to it.
        TapBolt(game, BarLeft);
        game.Until(() => MathF.Abs(bar.Node.Rotation - turn) > 20, seconds: 3, "the bar to swing on its other bolt");
        Assert.True(Vector2.Distance(BarLeft, hole.Node.Position) < 0.01f, $"the hole has moved to {hole.Node.Position}");
        // Standing still could be chance, so the parents are checked too: a hole below no block
        // cannot be moved by one.
        Assert.Null(hole.Node.FindAbove<Block>());
    }

    [Fact]
    public void A_blocks_objects_are_placed_from_the_map_not_from_the_block()
    {
        var board = Board(reserve: 2, [(Red, 3)], (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red));
        board.blocks[2].objects.Add(new ObjectData { objectName = nameof(Pebble), position = new Vector3(0.4f, -1.2f, 0), scale = Vector3.One });
        // The map finds the object by an address made from its name, so the key uses the same name
        // as the level data.
        using var game = InLevel(2, board, register: catalogue =>
            catalogue.Add(string.Format(ScrewJamLevelMap.ObjectAddress, nameof(Pebble)), () => new Pebble().Inactive()));

        var pebble = Map().Node.FindBelow<Pebble>()!;
        // The expected point is the map's position plus the object's own offset; the position of
        // the block that lists it does not enter.
        Assert.True(Vector2.Distance(Map().Node.Position + new Vector2(0.4f, -1.2f), pebble.Node.Position) < 0.01f, $"at {pebble.Node.Position}");
        Assert.Same(Map(), pebble.levelMap);
    }

    [Fact]
    public void Two_levels_of_one_name_are_named_by_the_content_check()
    {
        var copy = Board(reserve: 2, [(Red, 3)], (-1.5f, 0, Red), (0, 0, Red), (1.5f, 0, Red));
        // The copy is stored under the key for "jam_copy" but calls itself "jam_001". Name and key
        // differ, and the fault must give both for the culprit to be found.
        copy.levelName = "jam_001";
        var key = string.Format(ScrewJamLevelSpawner.MapAddress, ScrewJamContent.MapId("jam_copy"));
        using var game = TestGame.Empty(catalogue => catalogue.AddAsset(key, () => copy));

        var faults = new List<string>();
        ScrewJamLevels.CheckNames(faults.Add);
        Assert.Contains(faults, fault => fault.Contains("\"jam_001\"") && fault.Contains(key));
    }

    [Fact]
    public void Blocks_of_one_layer_knock_against_each_other_and_blocks_of_another_pass_through()
    {
        // Two arms hinged at one end swing down onto a bar held at both ends: the arm of the bar's layer rests on it, the other
        // swings on through it.
        var board = Board(reserve: 2, [(Red, 4)]);
        board.blocks.AddRange([Arm(new(-1.2f, -1), new(0.6f, -1), order: 1), Arm(new(1.2f, -1), new(-0.6f, -1), order: 2)]);
        board.WithBar(new(-1.5f, -2), new(1.5f, -2), Red);
        using var game = InLevel(2, board);
        // The bar and one arm share order 1. The arm starts at height -1 and the bar at -2, so the
        // limit of -1.5 picks the arm.
        var (resting, passing) = (Map().blocks.Find(block => block.Order == 1 && block.Node.Position.Y > -1.5f)!, Map().blocks.Find(block => block.Order == 2)!);
        var (restingStart, passingStart) = (resting.Node.Rotation, passing.Node.Rotation);

        game.Until(() => MathF.Abs(passing.Node.Rotation - passingStart) > 70, seconds: 4, "the arm of the other layer to swing through the bar");
        // The hinge is 1 above the bar's line and the arm 1.8 long, so it meets that line at about
        // 34 degrees. The range allows for the thickness of both but excludes an arm that never
        // fell or went through.
        Assert.InRange(MathF.Abs(resting.Node.Rotation - restingStart), 5, 55);
    }

    /// <summary>
    /// Makes a bar from its two ends but pins it only at the hinge, so that it is free to swing.
    /// Block and pin positions share one coordinate system. From (1.2, -1) to (-0.6, -1) it is 1.8
    /// long, centred at (0.3, -1) and turned by 180 degrees.
    /// </summary>
    private static ScrewJamLevelMapSO.ScrewJam_BlockData Arm(Vector2 hinge, Vector2 end, int order) => new()
    {
        blockName = BlockShapes.Name("Bar", Vector2.Distance(hinge, end)),
        order = order,
        position = new Vector3((hinge + end) / 2, 0),
        rotation = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(end.Y - hinge.Y, end.X - hinge.X))),
        pins = [new PinBlockData { id = Red, position = new Vector3(hinge, 0) }],
    };

    // The tray row with the classes' own values: holes 0.5 wide and 1 apart, 0.2 beyond them, trays 0.5 apart.
    [Theory]
    [InlineData(new[] { 3, 2 }, new[] { 3.7f, 2.2f }, new[] { 0f, -3.45f })]
    [InlineData(new[] { 2, 3, 1 }, new[] { 2.2f, 3.7f, 0.7f }, new[] { 0f, -3.45f, -6.15f })]
    public void Trays_lie_to_the_left_of_each_other_their_bodies_apart_by_the_rows_offset(int[] holes, float[] sizes, float[] xs)
    {
        using var game = InLevel(2);
        var (_, trays) = TrayRow(game, holes);

        // A tray of n holes is 0.5n + (n - 1) + 0.2 wide: 3.7 for three, 2.2 for two and 0.7 for
        // one.
        Assert.Equal(sizes, trays.Select(tray => tray.Size), Close);
        // Each step is half of both neighbours plus 0.5: 1.85 + 0.5 + 1.1 = 3.45, and from three
        // holes to one 1.85 + 0.5 + 0.35 = 2.7, which gives -6.15.
        Assert.Equal(xs, trays.Select(tray => tray.Node.LocalPosition.X), Close);
        Assert.All(trays, tray => Assert.Equal(tray.TotalPin, tray.holes.Count));
    }

    [Fact]
    public void Moving_on_slides_the_next_two_trays_up_and_leaves_the_ones_behind_them_in_place()
    {
        using var game = InLevel(2);
        var (row, trays) = TrayRow(game, [3, 2, 3, 2]);
        var behind = trays[3].Node.LocalPosition;

        var moving = row.MoveNext();
        game.Until(() => moving.IsCompleted, seconds: 5, "the row to move on");
        Assert.False(moving.Result);
        Assert.Equal(1, row.index);
        Assert.False(trays[0].Node.Active);
        // Tray 1 takes the filling place at 0 and tray 2 the place beside it, 1.1 + 0.5 + 1.85 =
        // 3.45 to the left. Tray 3 must not have moved at all.
        Assert.InRange(trays[1].Node.LocalPosition.X, -0.1f, 0.1f);
        Assert.InRange(trays[2].Node.LocalPosition.X, -3.45f - 0.1f, -3.45f + 0.1f);
        Assert.Equal(behind, trays[3].Node.LocalPosition);
    }

    [Fact]
    public void The_tray_being_filled_and_the_next_one_both_stand_whole_on_the_screen()
    {
        using var game = InLevel(2);
        game.Wait(1);
        BoltTray[] trays = [.. Map().Node.FindAllBelow<BoltTray>().Where(tray => tray.Node.ActiveInHierarchy).Take(2)];
        Assert.Equal(2, trays.Length);
        foreach (BoltTray tray in trays)
        {
            Node body = tray.Node.FindBelow<Shape>()!.Node;
            // The shape's size is in its own units, so it is scaled to the world before both edges
            // are turned into screen positions.
            float halfWidth = body.Size.X * body.WorldScale.X / 2;
            float left = Camera.WorldToScreen(tray.Node.Position - new Vector2(halfWidth, 0)).X;
            float right = Camera.WorldToScreen(tray.Node.Position + new Vector2(halfWidth, 0)).X;
            Assert.InRange(left, 0, Canvas.Width);
            Assert.InRange(right, 0, Canvas.Width);
        }
    }

    /// <summary>
    /// Near values count as equal, so no hash of the value could agree with that; one constant hash
    /// for all keeps the comparer consistent.
    /// </summary>
    private static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.001f, _ => 0);

    // A row of red trays made beside the round's own, with markers for the round's tray holes.
    private static (TrayHandler Row, BoltTray[] Trays) TrayRow(TestGame game, int[] holes)
    {
        // Both animations are empty timelines, so hiding and shaking find their names but take no
        // time. The pins sit under a node with the map's pin name, one for each hole wanted.
        BoltTray[] trays = [.. holes.Select(count => new BoltTray
        {
            id = Red,
            anim = new Animator { [BoltTray.HIDE_ANIM] = new Timeline(), [BoltTray.SHAKE_ANIM] = new Timeline() },
        }.Holding(new Node(LevelMap.Pin_Key, [.. Enumerable.Range(0, count).Select(_ => new PinTray { holeRef = ScrewJamContent.TrayHoleKey })])))];
        // The row stays inactive until it hangs under the map, so its components first become
        // active with their parent in place. The holes appear later, hence the wait before
        // anything is measured.
        var row = new TrayHandler().Holding(trays).Inactive();
        row.Node.SetParent(Map().Node);
        row.Node.Active = true;
        game.Until(() => trays.All(tray => tray.holes.Count == tray.TotalPin), seconds: 3, "the tray holes");
        return (row, trays);
    }

    /// <summary>A special object that does nothing, to show where the map puts one.</summary>
    private sealed class Pebble : SpecialObject
    {
        public override PropertyData? Properties() => null;

        public override void ApplyProperties(PropertyData properties)
        {
        }
    }
}

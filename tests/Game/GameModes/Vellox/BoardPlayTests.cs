/*
 * Plays boards of plates, bolts and holes in a TestBoard and checks how plates swing, fall, rest
 * and are collected, and how undo, equipped items and the camera behave. Most tests move a bolt
 * with two taps, call Settle, and then read positions or the lists of the map. A collected plate
 * is missing from map.blocks but stays in map.originBlocks, which is how the tests tell the two
 * states apart. Expected positions follow from the geometry: a plate held by one bolt hangs
 * straight down from it.
 */
using Content;
using Game.Level;
using static Tests.TestBoard;

namespace Tests;

public class BoardPlayTests
{
    /// <summary>
    /// The bar is blocks[0], held by bolts 0 and 1, with two free holes above it. Further plates
    /// and pins are appended, so their indexes start at 1 and 4.
    /// </summary>
    private static LevelMapSO Bar(BlockData[] others, params PinData[] more) =>
        Level([Plate("Bar_2", 0, 1), .. others], [BoltPin(-1, 1), BoltPin(1, 1), HolePin(-2, 2.8f), HolePin(2, 2.8f), .. more]);

    /// <summary>
    /// The short lower bar is blocks[1], and its bolts are bolts[2] and bolts[3].
    /// </summary>
    private static LevelMapSO TwoBars() => Bar([Plate("Bar_1", 0, -2, order: 1)], BoltPin(-0.5f, -2), BoltPin(0.5f, -2));

    [Fact]
    public void Freeing_the_last_plate_wins_once()
    {
        using var board = new TestBoard(Bar([]));

        board.Move((1, 1), (2, 2.8f));
        board.Settle();
        // Without its right bolt the bar swings down around the left one, a quarter turn
        // clockwise, and is not yet collected.
        Assert.Equal(-90, board.Map.blocks[0].Node.Rotation, tolerance: 1);
        Assert.Equal(0, board.Wins);

        board.Move((-1, 1), (-2, 2.8f));
        board.Settle();
        // Reports the same plate as collected a second time; the win must not be counted again.
        Messenger.Broadcast(EventKey.OnBlockCollected, board.Map.originBlocks[0]);
        Assert.Equal(1, board.Wins);
    }

    [Fact]
    public void A_swung_plate_is_pinned_again_where_its_hole_lines_up()
    {
        // The bar's holes are 2 apart, so when it hangs from (-1, 1) its free end lines up with
        // this hole at (-1, -1).
        using var board = new TestBoard(Bar([], HolePin(-1, -1)));
        board.Move((1, 1), (2, 2.8f));
        board.Settle();

        board.Move((2, 2.8f), (-1, -1));
        Assert.Equal(board.Map.blocks, board.BoltAt(-1, -1)?.connectedBlocks);

        board.Move((-1, 1), (-2, 2.8f));
        board.Settle();
        // With the upper bolt gone the bar swings over and hangs from (-1, -1). Its centre is 1
        // below that bolt, at (-1, -2).
        Assert.Equal(0, Vector2.Distance(new(-1, -2), board.Map.blocks[0].Node.Position), tolerance: 0.05f);
    }

    [Fact]
    public void A_plate_falls_through_other_layers_lands_on_their_bolts_with_a_knock_and_falls_when_they_go()
    {
        using var board = new TestBoard(Level(
            [Plate("Bar_2", 0, 2), Plate("Bar_3", 0, 0, order: 1), Plate("Bar_1", 0, -2, order: 2)],
            BoltPin(-1.5f, 0), BoltPin(1.5f, 0), BoltPin(-0.5f, -2), BoltPin(0.5f, -2), HolePin(-2, 2.8f), HolePin(2, 2.8f)));
        var loose = board.Map.blocks[0];
        List<string> sounds = [];
        Audio.Played += (clip, _) => sounds.Add(clip.Name);
        board.Game.Wait(1.4);
        // The plate has no bolt, yet it must still be exactly at its starting height after this
        // wait.
        Assert.Equal(2, loose.Node.Position.Y);

        board.Settle();
        // It has passed the bar and bolts at y = 0 and rests on the bolts at y = -2, with its
        // centre 0.32 above theirs.
        Assert.Equal(-1.68f, loose.Node.Position.Y, tolerance: 0.02f);
        Assert.Contains(sounds, sound => sound.StartsWith("knock"));

        // Taking one of the two supporting bolts is enough for the loose plate to slip off and be
        // collected.
        board.Move((0.5f, -2), (2, 2.8f));
        board.Settle();
        Assert.DoesNotContain(loose, board.Map.blocks);
    }

    [Fact]
    public void Plates_of_one_layer_rest_on_each_other()
    {
        // Both bars have the same order, so the loose one stops on the pinned one, 0.41 above its
        // centre at y = 1, instead of falling through.
        using var board = new TestBoard(Bar([Plate("Bar_1", 0, 2)]));

        board.Settle();

        Assert.Equal(1.41f, board.Map.blocks[1].Node.Position.Y, tolerance: 0.02f);
    }

    [Fact]
    public void The_longest_plate_dangling_from_the_lowest_bolt_is_not_collected()
    {
        // The upright bar is held by its lowest hole, 3 below its centre: 0.4 - 3 = -2.6. It
        // topples and hangs the other way, with its centre at -2.6 - 3 = -5.6, and must still
        // count as being in play.
        using var board = new TestBoard(Level([Plate("Bar_6", 0, 0.4f, turn: 90)], BoltPin(0, -2.6f)));

        board.Settle();

        Assert.Equal(-5.6f, Assert.Single(board.Map.blocks).Node.Position.Y, tolerance: 0.05f);
    }

    [Fact]
    public void Every_shape_stays_on_two_bolts_also_stretched_and_mirrored_and_falls_without_them()
    {
        using var board = new TestBoard(Level([], HolePin(0, 0)));
        // Empties the starting map, so that each shape below is tested on a map of its own in the
        // same game.
        board.Map.Clear();
        foreach (var shape in BlockShapes.Examples.Select(BlockShapes.Get))
        {
            var plate = Plate(shape.Name, 0, 0, turn: 30);
            plate.scale = new Vector3(-1.3f, 1, 1);
            // The pins are scaled before they are rotated, as the plate is; in the other order
            // they would miss its holes. The factor -1.3 mirrors and stretches at once.
            var pins = shape.PinPoints.Take(2).Select(pin => (pin * new Vector2(-1.3f, 1)).Rotated(30));
            var map = board.Game.Await(Level([plate], [.. pins.Select(pin => BoltPin(pin.X, pin.Y))]).Instantiate(Vector2.Zero));
            board.Game.Await(map.SetUp());
            map.ActiveLevel();

            board.Settle();
            Assert.True(map.blocks[0].Node.Position.Length() < 0.01f, $"{shape.Name} moved.");

            map.bolts.ForEach(bolt => bolt.Detach());
            board.Game.Until(() => map.isCleared, seconds: 3);
            map.Clear();
            map.Node.Destroy();
        }
    }

    [Fact]
    public void Undo_brings_back_a_collected_plate_hinged_and_it_must_be_collected_again()
    {
        using var board = new TestBoard(TwoBars());
        var lower = board.Map.blocks[1];
        // Before the first move the history has a last record, but no bolt in it.
        Assert.Null(board.Map.History().lastStepRecord.lastBolt);
        board.Move((0.5f, -2), (2, 2.8f));
        board.Settle();
        var hanging = lower.Node.Position;
        board.Move((-0.5f, -2), (-2, 2.8f));
        board.Settle();
        Assert.DoesNotContain(lower, board.Map.blocks);

        // A second undo in a row goes no further back: the plate returns to the hanging position
        // it had after the first move, not to its level start.
        for (var undos = 0; undos < 2; undos++)
        {
            board.Game.Await(board.Undo());
            board.Settle();
            Assert.Equal(board.Map.originBlocks, board.Map.blocks);
            Assert.Equal([lower], board.BoltAt(-0.5f, -2)?.connectedBlocks);
            Assert.Equal(0, Vector2.Distance(hanging, lower.Node.Position), tolerance: 0.02f);
        }

        board.Move((-0.5f, -2), (-2, 2.8f));
        board.Settle();
        Assert.DoesNotContain(lower, board.Map.blocks);
    }

    [Fact]
    public void Taps_and_a_second_undo_during_the_roll_back_change_nothing()
    {
        using var board = new TestBoard(TwoBars());
        board.Settle();
        board.Move((1, 1), (2, 2.8f));
        // Leaves a bolt lifted when the undo begins; the last assertion checks that the selection
        // was dropped.
        board.Tap(-1, 1);

        var undo = board.Undo();
        var frozenAt = Time.Now;
        while (!undo.IsCompleted)
        {
            // Game time stands still during the roll-back although frames are stepped, and another
            // undo returns an already completed task.
            Assert.Equal(frozenAt, Time.Now);
            Assert.True(board.Undo().IsCompleted);
            // Selects the bolt and the hole directly, so the check does not depend on where a tap
            // would land.
            board.Map.bolts[2].Select();
            ((HoleSpot)board.Map.holes[2]).Select();
            board.Game.Step();
        }

        board.Settle();
        Assert.Equal([new(-1, 1), new(1, 1), new(-0.5f, -2), new(0.5f, -2)], board.Map.bolts.Select(bolt => bolt.Node.Position));
        // Exactly one joint per bolt shows that the roll-back left no doubled hinge behind.
        Assert.All(board.Map.bolts, bolt => Assert.Single(bolt.connectedJoints));
        Assert.Equal(2, board.Map.blocks.Count);
        Assert.Null(board.Selection.Current);
    }

    [Fact]
    public void A_map_that_goes_in_the_middle_of_an_undo_lets_time_run_again()
    {
        using var board = new TestBoard(TwoBars());
        board.Move((1, 1), (2, 2.8f));

        // The undo is left running on purpose, and the map is destroyed while time is stopped.
        // Nothing may keep the time scale down afterwards.
        board.Undo().Forget();
        board.Map.Clear();
        board.Map.Node.Destroy();
        board.Game.Wait(0.1);

        Assert.Equal(1, Time.Scale);
        Assert.Empty(Scene.FindAll<Collider>(includeInactive: true).Where(collider => collider.Layer != "").ToList());
    }

    [Fact]
    public void Readying_a_block_takes_off_old_bolt_hinges_and_spares_a_rope_s()
    {
        using var board = new TestBoard(TwoBars());
        var block = board.Map.blocks[0];
        // This hinge ties the block to another block's body, not to a bolt, and is the only one
        // that Init may leave.
        var rope = block.Node.Add(new Hinge { ConnectedBody = board.Map.blocks[1].rb });

        block.Init();

        Assert.Equal([rope], block.Node.Components.OfType<Hinge>());
    }

    [Fact]
    public void A_bolt_pin_over_nothing_is_a_free_hole_and_a_board_only_pin_cuts_no_plate()
    {
        PinData overNothing = new() { position = new(0, -2, 0), isBolt = true };
        PinData hidden = new() { position = new(0, 1, 0), isBolt = true, boardOnly = true };
        using var board = new TestBoard(Bar([], overNothing, hidden));

        // Both extra pins ask for a bolt, but only the bar's own two get one. All six pins become
        // holes in the board, while the bar keeps two, because the board-only pin at its middle
        // cuts none.
        Assert.Equal([0, 1], board.Map.bolts.Select(bolt => bolt.ID));
        Assert.Equal((6, 2), (board.Map.holes.Count, board.Map.blocks[0].holes.Count));
    }

    [Fact]
    public void The_board_the_bolts_and_the_background_wear_what_is_equipped()
    {
        using var board = new TestBoard(Bar([]), game =>
        {
            game.Save.inventoryData.Equip(EItemGroupType.Bolt, new InventoryItem { id = "Bolt6" });
            game.Save.inventoryData.Equip(EItemGroupType.Board, new InventoryItem { id = "Board3" });
        });

        // The background is changed twice while the board is running, and the later choice has to
        // be the one shown.
        board.Game.Save.inventoryData.Equip(EItemGroupType.BackGround, new InventoryItem { id = "BackGround1" });
        board.Game.Save.inventoryData.Equip(EItemGroupType.BackGround, new InventoryItem { id = "BackGround2" });
        board.Game.Step(3);

        Assert.Equal("bolts/gold", board.Map.bolts[0].mainSR.Sprite?.Name);
        Assert.Equal("boards/steel", Scene.Find<Board>()?.Node.Get<Image>().Sprite?.Name);
        Assert.Equal("backgrounds/ocean", Scene.Find<GameBackGround>()?.backGroundImg.Sprite?.Name);
    }

    [Fact]
    public void The_camera_glides_exactly_to_a_size_and_to_a_place_unless_cancelled()
    {
        using var game = TestGame.Idle();
        var camera = CameraController.Instance;
        using var stop = new CancellationTokenSource();

        game.Await(Job.WhenAll(camera.LerpSize(1.1f, 0.08f), camera.LerpPosition(new(0, -0.25f), 0.08f)));
        Assert.Equal(WorldScale.CameraSize, camera.GetSize(), tolerance: 1e-4f);
        Assert.Equal(Vector2.Zero, Camera.View.Center);

        camera.LerpPosition(new(-15, 0), 0.1f, stop.Token).Forget();
        game.Step(5);
        stop.Cancel();
        game.Wait(2);
        // The glide was cancelled after five frames, so the camera must have left its start but
        // stopped well short of -15, and the two seconds of waiting must not carry it on.
        Assert.InRange(camera.GetPosition().X, -10, -1);
    }
}

/*
 * Checks the rules for moving a bolt: which holes accept it, what is announced and in which order,
 * and how pause, the end of a round, locked holes, booster picks and the tutorial hand change
 * this. A move is two taps, the first lifting a bolt and the second naming a hole, and
 * Selection.Current holds the lifted bolt in between. Tests then look for the bolt at its old or
 * new place. Several expect a refused bolt to be put down again, whereas a locked hole leaves it
 * lifted.
 */
using Game.Level;
using static Tests.TestBoard;

namespace Tests;

public class MoveRuleTests
{
    /// <summary>
    /// These two events carry no arguments, so Listen can subscribe to them in one loop; the others
    /// need listeners with matching types.
    /// </summary>
    private static readonly EventKey[] BareEvents = [EventKey.OnBoltSelected, EventKey.OnBoltReleased];

    /// <summary>
    /// Both holes above the bar are free. Extra pins come after these four, so the first of them
    /// has index 4.
    /// </summary>
    private static LevelMapSO OneBar(params PinData[] more) =>
        Level([Plate("Bar_2", 0, 1)], [BoltPin(-1, 1), BoltPin(1, 1), HolePin(-1, 2.5f), HolePin(1, 2.5f), .. more]);

    /// <summary>The target is the origin, and the bolt comes from (2, 2).</summary>
    public static TheoryData<string, bool> Spots => new()
    {
        { "bare", true },
        { "under a plate's hole", true },
        { "under the holes of two layers", true },
        { "under a hole 0.05 off centre", true },
        { "under a hole 0.07 off centre", false },
        { "under a plate without a hole", false },
        { "under one plate with a hole and one without", false },
        { "0.13 from a plate's edge", true },
        { "0.11 from a plate's edge", false },
        { "0.1 from another free hole", false },
    };

    [Theory]
    [MemberData(nameof(Spots))]
    public void A_bolt_goes_only_where_it_fits(string spot, bool fits)
    {
        // The edge cases follow from the bar's half width of 0.2: with its centre at y = 0.33 the
        // lower edge is 0.13 from the target, and at 0.31 it is 0.11.
        BlockData[] plates = spot switch
        {
            "bare" or "0.1 from another free hole" => [],
            "0.13 from a plate's edge" => [Plate("Bar_2", 0, 0.33f)],
            "0.11 from a plate's edge" => [Plate("Bar_2", 0, 0.31f)],
            "under the holes of two layers" or "under one plate with a hole and one without" =>
                [Plate("Bar_2", 0, 0), Plate("Bar_2", 0, 0, order: 1, turn: 90)],
            _ => [Plate("Bar_2", 0, 0)],
        };
        PinData[] neighbour = spot == "0.1 from another free hole" ? [HolePin(0.1f, 0)] : [];
        // A board-only pin cuts no hole in the plate above it, so the target is covered.
        var target = HolePin(0, 0, boardOnly: spot == "under a plate without a hole");
        using var board = new TestBoard(Level(plates, [BoltPin(2, 2), target, .. neighbour]));
        // The shift comes after the board is built, when the holes are already cut in line with
        // the pins. (0.03, 0.04) moves a hole by 0.05 and (0.05, 0.05) by about 0.07. The 0.6
        // slides the upright plate along its own length, so it still covers the target but its
        // hole does not. Without plates nothing is shifted.
        board.Map.originBlocks.LastOrDefault()?.Node.Position += spot switch
        {
            "under a hole 0.05 off centre" => new Vector2(0.03f, 0.04f),
            "under a hole 0.07 off centre" => new Vector2(0.05f, 0.05f),
            "under one plate with a hole and one without" => new Vector2(0, 0.6f),
            _ => Vector2.Zero,
        };

        board.Move((2, 2), (0, 0));

        var bolt = fits ? board.BoltAt(0, 0) : board.BoltAt(2, 2);
        Assert.NotNull(bolt);
        // A bolt set through holes must hold every plate there, in both layers. On a bare spot,
        // beside a plate, or back at (2, 2), it holds none.
        Assert.Equal(fits && spot.StartsWith("under") ? board.Map.originBlocks : [], bolt.connectedBlocks);
        Assert.Null(board.Selection.Current);
    }

    [Fact]
    public void A_hole_that_holds_a_bolt_takes_no_other()
    {
        using var board = new TestBoard(OneBar());

        board.Tap(-1, 1);
        // A tap here would pick the bolt standing in the hole, so the hole is selected directly to
        // reach the refusal.
        board.BoltAt(1, 1)!.connectedHole!.Select();

        Assert.NotNull(board.BoltAt(-1, 1));
    }

    [Fact]
    public void Every_kind_of_tap_announces_itself_in_order()
    {
        using var board = new TestBoard(OneBar(HolePin(0, 1, boardOnly: true)));
        var heard = Listen();

        // With no bolt lifted, a tap on a free hole says nothing.
        Assert.Equal("", After(() => board.Tap(-1, 2.5f)));
        Assert.Equal("OnBoltSelected OnBoltReleased", After(() => board.Move((-1, 1), (-1, 1))));
        // This switches the lift to the bolt at (1, 1), which the next two checks rely on: a tap
        // at (0, -1) leaves it lifted, and one at (2.62, 0) puts it down.
        Assert.Equal("OnBoltSelected OnBoltSelected", After(() => board.Move((-1, 1), (1, 1))));
        Assert.Equal("", After(() => board.Tap(0, -1)));
        Assert.Equal("OnBoltReleased", After(() => board.Tap(2.62f, 0)));
        // The hole is covered by the bar, so the move is refused. It still announces the
        // detaching, but without the OnPostAction that the accepted move below sends first.
        Assert.Equal("OnBoltSelected OnBoltDetached OnAfterAction OnBoltReleased", After(() => board.Move((1, 1), (0, 1))));
        Assert.Equal("OnBoltSelected OnPostAction OnBoltDetached OnAfterAction OnBoltReleased", After(() => board.Move((1, 1), (1, 2.5f))));

        string After(Action taps)
        {
            // Clearing first keeps the events of earlier taps out of the result.
            heard.Clear();
            taps();
            return string.Join(' ', heard);
        }
    }

    [Fact]
    public void A_bolt_refused_at_a_hole_that_a_plate_covers_goes_back_under_a_cross_that_is_heard()
    {
        using var board = new TestBoard(OneBar(HolePin(0, 1, boardOnly: true)));
        List<(string Clip, float Volume)> played = [];
        Audio.Played += (clip, volume) => played.Add((clip.Name, volume));

        board.Move((1, 1), (0, 1));
        board.Game.Wait(0.5);

        Assert.NotNull(board.BoltAt(1, 1));
        Assert.Contains(("denied", 1f), played);
        // The cross has to appear at the refusing hole, not at the bolt.
        Assert.Contains(Scene.FindAll<Particles>(), marks =>
            marks is { IsPlaying: true, Sprite.Name: var sprite } && sprite.EndsWith("close") && marks.Node.Position == new Vector2(0, 1));
    }

    [Fact]
    public void A_lifted_bolt_holds_on_through_a_pause_in_which_taps_do_nothing()
    {
        using var board = new TestBoard(OneBar());
        // The tap is 0.2 and 0.1 off the bolt's centre and still has to lift it.
        board.Tap(1.2f, 1.1f);

        Messenger.Broadcast(EventKey.OnGamePaused, true);
        board.Tap(1, 2.5f);
        board.Tap(-1, 1);
        board.Settle();
        // A lifted bolt still holds its plate; if it had let go, the bar would have swung down by
        // now.
        Assert.Equal(0, board.Map.blocks[0].Node.Rotation, tolerance: 0.1f);

        Messenger.Broadcast(EventKey.OnGamePaused, false);
        // One tap is enough, because the bolt lifted before the pause is still selected.
        board.Tap(1, 2.5f);
        Assert.NotNull(board.BoltAt(1, 2.5f));
        Assert.NotNull(board.BoltAt(-1, 1));
    }

    [Fact]
    public void A_move_that_ends_the_round_is_still_carried_out()
    {
        using var board = new TestBoard(OneBar());
        // OnPostAction comes before the bolt is detached, so this ends the round in the middle of
        // the move. The first move must still be completed, and the second must be refused.
        Messenger.AddListener<Bolt>(EventKey.OnPostAction, _ =>
            Messenger.Broadcast<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, new(), false, ELoseReason.Bomb));

        board.Move((1, 1), (1, 2.5f));
        board.Move((-1, 1), (-1, 2.5f));

        Assert.NotNull(board.BoltAt(1, 2.5f));
        Assert.NotNull(board.BoltAt(-1, 1));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_locked_hole_takes_a_bolt_only_once_it_has_been_bought(int saved, bool takesIt)
    {
        // The locked hole is the fifth pin, and its index 4 ends the key under which the purchase
        // is saved.
        using var board = new TestBoard(
            OneBar(HolePin(0, 2.5f, locked: true)), game => game.Save.propertyData.SetInt("UnlockHole_Test_4", saved));

        board.Move((1, 1), (0, 2.5f));

        Assert.Equal(takesIt, board.BoltAt(0, 2.5f) is not null);
        // A locked hole leaves the bolt lifted, so the selection is empty only when the move
        // succeeded.
        Assert.Equal(takesIt, board.Selection.Current is null);
    }

    [Fact]
    public void The_boosters_picks_take_the_top_block_and_the_next_bolt()
    {
        // The two bars cross at the origin, so a tap there hits both and the one with order 3 must
        // be picked.
        using var board = new TestBoard(
            Level([Plate("Bar_2", 0, 0), Plate("Bar_2", 0, 0, order: 3, turn: 90)], BoltPin(1, 0), BoltPin(0, 1)));

        var block = board.Selection.WaitForBlock();
        // A tap beside the plates must not end the wait.
        board.Tap(2, 2);
        Assert.False(block.IsCompleted);
        board.Tap(0, 0);
        Assert.Equal(3, block.Result.Order);

        // A bolt is already lifted when the pick begins. The pick must take the next bolt tapped,
        // and nothing may stay selected afterwards.
        board.Tap(1, 0);
        var bolt = board.Selection.WaitForBolt();
        board.Tap(0, 1);
        Assert.Same(board.BoltAt(0, 1), bolt.Result);
        Assert.Null(board.Selection.Current);
    }

    [Fact]
    public void The_hand_points_at_the_first_bolt_then_at_a_free_hole_and_goes_with_the_first_valid_move()
    {
        using var board = new TestBoard(OneBar(HolePin(0, 1, boardOnly: true)));
        var finished = 0;
        Content.TutorialHand.Lesson().SetUp(board.Host, () => finished++);
        board.Game.Wait(0.5);
        var hand = Scene.FindAll<Animator>().Single(animator => animator.Has("Tap")).Node;
        Assert.Equal(new Vector2(-1, 1), hand.Position);

        // The refused move does not finish the lesson; the hand now points at the first free hole
        // instead of the covered one.
        board.Move((1, 1), (0, 1));
        board.Game.Wait(0.5);
        Assert.Equal((true, new Vector2(-1, 2.5f)), (hand.Active, hand.Position));

        board.Move((1, 1), (1, 2.5f));
        // A second valid move must not finish the lesson again, so the count stays at 1.
        board.Move((-1, 1), (-1, 2.5f));
        Assert.Equal((false, 1), (hand.Active, finished));
    }

    /// <summary>
    /// Keeps the events in the order they arrive, in one shared list that the caller may clear
    /// between checks.
    /// </summary>
    private static List<EventKey> Listen()
    {
        List<EventKey> heard = [];
        Array.ForEach(BareEvents, key => Messenger.AddListener(key, () => heard.Add(key)));
        Messenger.AddListener<Bolt>(EventKey.OnPostAction, _ => heard.Add(EventKey.OnPostAction));
        Messenger.AddListener<Bolt, HoleSpot>(EventKey.OnBoltDetached, (_, _) => heard.Add(EventKey.OnBoltDetached));
        Messenger.AddListener<Bolt, HoleSpot>(EventKey.OnAfterAction, (_, _) => heard.Add(EventKey.OnAfterAction));
        return heard;
    }
}

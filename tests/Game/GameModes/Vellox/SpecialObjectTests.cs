/*
 * Checks how bombs, ice, keys, ropes, hammers and spiders behave when a small drawn level is
 * really played. A test passes a text board to DrawnLevel, moves bolts by board coordinates, lets
 * game time pass, and then reads the endings, the plates left and whether a bolt lifts. Most tests
 * append one or two statements to the shared board, while the solver and spider tests draw their
 * own. Plates fall and swing over game time, so a wait has to stand between a move and a check of
 * what has fallen.
 */
using Game.Level;

namespace Tests;

public class SpecialObjectTests
{
    // Three plates that each hang on one bolt, at x = -3, 0 and 3, and a bar that stays. The free holes are out of their way.
    private const string Board = "free -5,6 -4,6 4,6 5,6; repeat 3 3,0 bar -3,4 ~-3,2 orange/green/red; bar -5,-3 -4,-3 blue;";

    /// <summary>
    /// The bombs hang on the plates at x = 0 and 3, and neither plate is freed. Each of the two
    /// moves takes one from both counts: 2, then 1, then 0.
    /// </summary>
    [Fact]
    public void The_move_that_sets_off_a_bomb_is_finished_and_loses_once()
    {
        using var level = new DrawnLevel(Board + "bomb 2 0,2.5 3,2.5");
        level.Move((-3, 4), (-5, 6));
        Assert.All(Scene.FindAll<MoveBomb>(), bomb => Assert.Equal("1", bomb.moveText.Text));
        Assert.Empty(level.Endings);

        // This only shifts the bolt already parked at (-5, 6), so a move that frees nothing counts
        // as well.
        level.Move((-5, 6), (5, 6));

        // Both counts run out on the same move, so a single entry shows that the second bomb adds
        // no further loss.
        Assert.Equal([ELoseReason.Bomb], level.Endings);
        // The bolt must have reached its new hole, to within 0.01, although the level was lost on
        // the way.
        Assert.Contains(level.Map.bolts, bolt => Vector2.Distance(bolt.Node.Position, DrawnLevel.At(5, 6)) < 0.01f);
        Assert.Single(Scene.FindAll<MoveBomb>());
        level.Game.Until<LosePanel>(seconds: 15);
    }

    [Fact]
    public void A_collected_bomb_stays_stopped_even_when_an_undo_brings_it_back()
    {
        using var level = new DrawnLevel(Board + "bomb 2 0,2.5");
        level.Move((0, 4), (-5, 6));
        // The board has four plates, three hanging and the blue bar, so three are left once the
        // middle one has dropped with its bomb.
        level.UntilPlatesLeft(3);
        level.Undo();

        level.Move((-3, 4), (5, 6));

        Assert.Empty(level.Endings);
        // Blocks are listed in the order they are drawn, x = -3, 0, 3 and then the blue bar, so
        // index 1 is the middle plate that carries the bomb.
        Assert.Equal("1", level.Map.originBlocks[1].Node.FindBelow<Label>()!.Text);
    }

    [Fact]
    public void The_first_time_bomb_waits_for_its_lesson_and_goes_off_a_second_after_its_count()
    {
        using var level = new DrawnLevel(Board + "timebomb 3 0,2.5", hasHadLessons: false);
        level.Game.Until<QuickObjectTutPanel>(seconds: 2);
        // Ten seconds is far more than the count of 3, so this would end the level if the clock
        // ran behind the lesson.
        level.Game.Wait(10);
        level.Game.Tap("Got it");

        // With a count of 3 and one second more, the bomb is due about 4 seconds after the tap. At
        // 3.5 it still shows 1, and at 4.5 it has gone off.
        level.Game.Wait(3.5);
        Assert.Equal("1", Scene.Find<TimeBomb>()!.timeText.Text);
        Assert.Empty(level.Endings);
        level.Game.Wait(1);

        Assert.Equal([ELoseReason.Bomb], level.Endings);
        Assert.Equal(1, level.Game.Save.propertyData.GetInt("BombTut"));
    }

    [Fact]
    public void Ice_guards_its_bolts_until_enough_plates_have_fallen()
    {
        using var level = new DrawnLevel(Board + "ice 2 -5,-3");
        level.Move((-3, 4), (-5, 6));
        level.UntilPlatesLeft(3);
        // One plate has fallen of the two the ice asks for, so its bolt stays shut. The neighbour
        // at (-4, -3) has no ice and lifts, which shows that the ice alone holds the first one.
        Assert.False(level.Lifts(-5, -3));
        Assert.True(level.Lifts(-4, -3));

        level.Move((0, 4), (5, 6));
        level.UntilPlatesLeft(2);

        Assert.True(level.Lifts(-5, -3));
    }

    [Fact]
    public void Two_quick_keys_open_two_locks()
    {
        using var level = new DrawnLevel(Board + "key -3,2.5 0,2.5; lock -5,-3 -4,-3");
        Assert.False(level.Lifts(-5, -3));
        level.Game.Until("Drop the key", seconds: 1);
        level.Game.Wait(3);

        // The second plate is freed without waiting for the first key, so both keys are under way
        // close together and each must still find a lock of its own.
        level.Move((-3, 4), (-5, 6));
        level.Move((0, 4), (5, 6));
        level.Game.Wait(4);

        Assert.True(level.Lifts(-5, -3));
        Assert.True(level.Lifts(-4, -3));
    }

    [Fact]
    public void A_hidden_key_waits_to_be_uncovered_and_opens_the_first_lock()
    {
        // The lock at (-4, -3) is written first, so "first" means the order in the statement and
        // not the leftmost bolt.
        using var level = new DrawnLevel(Board + "hiddenkey 0,2.5; lock -4,-3 -5,-3");
        // The plate still covers the key here, so the tap brings up the hint and leaves the lock
        // shut.
        level.Tap(0, 2.5f);
        level.Game.Until("Find the key", seconds: 1);
        level.Game.Wait(4);
        Assert.False(level.Lifts(-4, -3));

        level.Move((0, 4), (5, 6));
        level.Game.Wait(4);

        Assert.True(level.Lifts(-4, -3));
        Assert.False(level.Lifts(-5, -3));
    }

    [Fact]
    public void A_rope_carries_a_freed_plate_and_survives_an_undo_of_its_fall()
    {
        // The rope ties the middle plate to the one at x = 3. When the middle bolt goes, the plate
        // hangs from its neighbour instead of falling, and all four plates remain.
        using var level = new DrawnLevel(Board + "rope 0,2.5 3,2.5");
        var hooks = Scene.Find<BlockRope>()!.hooks;
        level.Move((0, 4), (-5, 6));
        level.Game.Wait(6);
        AssertHanging();

        // The bolt that held both plates goes, so both fall and 4 - 2 = 2 are left. The undo takes
        // back this move alone, which must leave the middle plate hanging on the rope again.
        level.Move((3, 4), (5, 6));
        level.UntilPlatesLeft(2);
        level.Game.Wait(5);
        level.Undo();
        level.Game.Wait(6);
        AssertHanging();

        // Hanging means that no plate is lost, the hook on the bolted plate is 1.3 to 1.45 above
        // the other, the freed plate is almost still, and every link is within 1.5 of the upper
        // hook.
        void AssertHanging()
        {
            Assert.Equal(4, level.Map.blocks.Count);
            Assert.InRange(hooks[1].Position.Y - hooks[0].Position.Y, 1.3f, 1.45f);
            Assert.InRange(level.Map.originBlocks[1].rb.Velocity.Length(), 0, 0.1f);
            Assert.All(Scene.Find<BlockRope>()!.segments, link => Assert.InRange(Vector2.Distance(link.Position, hooks[1].Position), 0, 1.5f));
        }
    }

    [Fact]
    public void A_hidden_hammer_is_a_free_strike_and_a_rope_goes_and_returns_with_the_plate_it_hits()
    {
        using var level = new DrawnLevel(Board + "hammer -3,2.5; rope 0,2.5 3,2.5");
        var (rope, partner) = (Scene.Find<BlockRope>()!, level.Map.originBlocks[2].Node);
        var (hammers, place) = (level.Game.Balance(EResource.HammerToken), partner.Position);
        level.Move((-3, 4), (-5, 6));
        level.Game.Until<HammerPanel>(seconds: 3);
        level.Game.Wait(1);

        // The strike hits the middle plate. With the left one already fallen, two of four are
        // left, and the balance of hammers is the same as before.
        level.Tap(0, 3.2f);
        level.Game.Wait(3);

        Assert.Equal(2, level.Map.blocks.Count);
        Assert.Equal(hammers, level.Game.Balance(EResource.HammerToken));
        Assert.InRange(Vector2.Distance(place, partner.Position), 0, 0.1f);
        Assert.DoesNotContain(rope.segments, link => link.Active);

        // One undo brings back both the fallen plate and the struck one. The middle bolt is then
        // pulled, and a count of four shows that the rope came back too and carries its plate.
        level.Undo();
        level.Move((0, 4), (5, 6));
        level.Game.Wait(4);

        Assert.Equal(4, level.Map.blocks.Count);
        Assert.False(level.Game.Shows<HammerPanel>());
    }

    [Fact]
    public void The_solver_wins_a_board_with_every_kind_of_object()
    {
        // The lessons have not been seen, so the solver has to get past them as well as the
        // objects. A win is recorded as an ending with the reason None.
        using var level = new DrawnLevel(
            """
            free -2,6 0,6 2,6
            bar -4,4 -1,4 orange; bomb 12 -2.5,4; bar 1,4 4,4 blue; timebomb 90 2.5,4
            bar -4,2 -1,2 purple; key -2.5,2; bar 1,2 4,2 green; lock 4,2; hammer 2.5,2
            bar -4,0 -1,0 red; ice 3 -1,0; bar 1,0 4,0 teal; spider 1,0; hiddenkey 2.5,0
            bar -4,-3 -1,-3 pink; bar 1,-4 4,-4 blue; rope -2,-3 2,-4; lock -4,-3
            """,
            hasHadLessons: false);

        level.Game.Solve();

        Assert.Equal([ELoseReason.None], level.Endings);
    }

    [Fact]
    public void The_spider_guards_a_holding_bolt_and_stays_up_when_only_one_is_left()
    {
        // The plates hang at x = -3, -1, 1 and 3, and the spider starts on the bolt of the last
        // one.
        using var level = new DrawnLevel("free -5,6 -4,6 4,6 5,6; repeat 4 2,0 bar -3,4 ~-3,2 orange/green; spider 3,4");
        var spider = Scene.Find<BlockSpider>()!;
        level.Game.Wait(2);
        Assert.False(level.Lifts(3, 4));

        // The second move comes while the web is still being shot.
        level.Move((-3, 4), (-5, 6));
        level.Move((-1, 4), (-4, 6));
        level.Game.Wait(3);
        // After two moves only the bolts at x = 1 and 3 still hold a plate. The midpoint x = 2
        // tells which of them the spider sits on, and the other one is moved next.
        var (guarded, other) = spider.Node.Position.X > DrawnLevel.At(2, 4).X ? (3, 1) : (1, 3);
        Assert.False(level.Lifts(guarded, 4));

        level.Move((other, 4), (5, 6));
        level.Game.Wait(3);
        Assert.True(level.Lifts(guarded, 4));
    }

    /// <summary>
    /// Each row draws a valid object and then overwrites one of its settings before the level is
    /// played.
    /// </summary>
    [Theory]
    [InlineData("bomb 5 0,2.5", "Move", "soon")]
    [InlineData("ice 2 -5,-3", "ShapeRenderer", "")]
    [InlineData("rope 0,2.5 3,2.5", "Hooks", "{")]
    [InlineData("rope 0,2.5 3,2.5", "ConnectedObjects", """{"strings":["Nobody","Else"]}""")]
    public void An_object_with_a_faulty_setting_is_reported_and_left_out(string statement, string key, string value)
    {
        using var level = new DrawnLevel(
            Board + statement,
            edit: map => Dev.ObjectKinds.AllObjects(map).Single().properties.Set(key, value),
            arrange: game => game.ExpectError("of the level \"drawn\" is left out"));

        Assert.Empty(Scene.FindAll<SpecialObject>());
        // The rest of the board must still work. In the ice row this is the very bolt that the ice
        // would have guarded.
        Assert.True(level.Lifts(-5, -3));
    }
}

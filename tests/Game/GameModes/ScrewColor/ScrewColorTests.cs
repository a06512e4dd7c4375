/*
 * Plays screw-colour rounds by taps and checks clearing, counters, wins, losses and payouts. Most
 * tests start a level with a small board, deal known colours by pin, move bolts and then watch
 * events, counter texts and panels over simulated time. Pins are numbered through the groups in
 * order, and the deal fills all but the last, empty one. The payout classes play shipped levels
 * instead, kill the game around the end screen and compare the coins after a new start.
 */
using Content;
using static Tests.ScrewColorTestGame;

namespace Tests;

public class ScrewColorTests
{
    /// <summary>Red on pins 0 to 2, green on 3 and 4, blue on 5 and 6; pin 6 starts empty.</summary>
    private static readonly ScrewColorBoard ThreeGroups = Board(1, (Red, 3), (Green, 2), (Blue, 2));

    [Fact]
    public void A_finished_group_clears_bolt_by_bolt_its_counter_fills_and_the_board_is_won_after_the_last()
    {
        // Red is one bolt short, so the red group is finished with one nut to spare.
        using var game = InLevel(3, ThreeGroups);
        // Pin 0 holds green and pins 1 and 2 red, so red lacks only the removal of the green bolt.
        // Pin 3 holds blue, 4 green and 5 blue.
        Deal(game, ThreeGroups, Green, Red, Red, Blue, Green, Blue);
        // The totals count the bolts dealt, not the nuts: red has three nuts but two bolts, hence
        // "0/2".
        Assert.Equal(new() { [Red] = "0/2", [Green] = "0/2", [Blue] = "0/2" }, Counters());
        var gone = new List<(double Seconds, int Colour)>();
        Messenger.AddListener<Bolt, Hole>(EventKey.OnBoltMatched, (bolt, _) => gone.Add((game.Seconds, bolt.ID)));
        double moved = 0;
        // Each move overwrites the time, so the value must be used before the next move.
        Messenger.AddListener<Bolt, Hole>(EventKey.OnAfterAction, (_, _) => moved = game.Seconds);

        Move(game, ThreeGroups, from: 0, to: 6);
        game.Wait(1);
        Assert.Equal([Red, Red], gone.Select(each => each.Colour));
        // The first bolt goes about half a second after the move and the second a little later, so
        // the two clear one after the other and not together.
        Assert.InRange(gone[0].Seconds - moved, 0.44, 0.5);
        Assert.InRange(gone[1].Seconds - gone[0].Seconds, 0.12, 0.2);
        Assert.False(Nut(ThreeGroups, 1).Active);
        Assert.False(Map().bolts.Exists(bolt => bolt.ID == Red && bolt.Node.Active));

        // A green bolt sits in a blue nut: no win yet, however long the player waits.
        game.Wait(3);
        Assert.False(game.Level.isFinished);

        // Blue steps aside into the spare red nut, green goes home from 6 to 3, and blue then
        // takes 6. That completes green on 3 and 4, and last blue on 5 and 6.
        Move(game, ThreeGroups, from: 3, to: 0);
        Move(game, ThreeGroups, from: 6, to: 3);
        Move(game, ThreeGroups, from: 0, to: 6);
        // The round counts as finished while tokens may still be flying, so the counters get a
        // wait of their own.
        game.Until(() => game.Level.isFinished, seconds: 3, "the win");
        game.Until(() => Counters().Values.All(count => count == "2/2"), seconds: 5, "every token to land");
        game.Until<UI.ChallengeEndGamePanel>(seconds: 5);
    }

    [Fact]
    public void The_last_clear_is_counted_in_full_on_the_display_before_it_gives_way_to_the_end_screen()
    {
        // One move clears both groups of three: the red one it fills, and the blue one that the red bolt leaves.
        var board = Board(1, (Red, 3), (Blue, 4));
        using var game = InLevel(3, board);
        // Red lies on 0, 1 and 5, blue on 2, 3 and 4, and 6 is empty. After blue goes from 2 to 6,
        // moving red from 5 to 2 fills red's three nuts and leaves blue alone on 3, 4 and 6.
        Deal(game, board, Red, Red, Blue, Blue, Blue, Red);
        Move(game, board, from: 2, to: 6);
        Move(game, board, from: 5, to: 2);

        // The wait also ends when the display closes, so that the next assertion can tell a
        // display that closed early from counters that were slow.
        game.Until(() => !game.Shows<GamePanel>() || Counters().Values.All(count => count == "3/3"), seconds: 10, "the last tokens");
        Assert.True(game.Shows<GamePanel>(), "the display closed before its counters were full");
        // A check of all values also passes on an empty set, so the number of counters shows that
        // both colours were really on display.
        Assert.Equal(2, Counters().Count);
        game.Until<UI.ChallengeEndGamePanel>(seconds: 5);
    }

    [Fact]
    public void The_full_counts_stay_in_sight_a_moment_after_the_last_token_lands()
    {
        var board = Board(1, (Red, 3), (Blue, 4));
        using var game = InLevel(3, board);
        Deal(game, board, Red, Red, Blue, Blue, Blue, Red);
        Move(game, board, from: 2, to: 6);
        Move(game, board, from: 5, to: 2);

        game.Until(() => !game.Shows<GamePanel>() || Counters().Values.All(count => count == "3/3"), seconds: 10, "the last tokens");
        // Taken at the first moment both counters are full, so the difference below measures how
        // long they stay readable and not how long the tokens fly.
        double full = game.Seconds;
        game.Until(() => !game.Shows<GamePanel>(), seconds: 5, "the display to give way");
        Assert.True(game.Seconds - full >= 0.6, $"the full counts showed for only {game.Seconds - full:0.00} s");
        game.Until<UI.ChallengeEndGamePanel>(seconds: 5);
    }

    [Fact]
    public void A_tap_on_a_cleared_nut_is_a_tap_on_the_board_and_puts_the_lifted_bolt_back()
    {
        using var game = InLevel(3, ThreeGroups);
        Deal(game, ThreeGroups, Green, Red, Red, Blue, Green, Blue);
        Move(game, ThreeGroups, from: 0, to: 6);
        // Red must have cleared completely before the taps, because the test needs nut 1 to be a
        // cleared one.
        game.Until(() => Counters()[Red] == "2/2", seconds: 5, "the red tokens to land");
        Bolt lifted = Nut(ThreeGroups, 3).ConnectedBolt!;
        var selection = Scene.Find<Game.Vellox.ObjectSelectionHandler>()!;

        game.TapAt(Camera.WorldToScreen(lifted.Node.Position), 4);
        Assert.Same(lifted, selection.Current);
        // Nut 1 is empty but cleared. If it still took bolts, the blue one would land there;
        // instead the selection ends and the bolt is back in nut 3.
        game.TapAt(Camera.WorldToScreen(Nut(ThreeGroups, 1).Node.Position), 4);

        Assert.Null(selection.Current);
        Assert.Same(Nut(ThreeGroups, 3), lifted.connectedHole);
    }

    [Fact]
    public void A_cleared_group_stays_cleared_when_a_bolt_passes_through_its_spare_nut()
    {
        using var game = InLevel(3, ThreeGroups);
        Deal(game, ThreeGroups, Green, Red, Red, Blue, Green, Blue);
        int matched = 0;
        Messenger.AddListener<Bolt, Hole>(EventKey.OnBoltMatched, (_, _) => matched++);
        Move(game, ThreeGroups, from: 0, to: 6);
        game.Until(() => Counters()[Red] == "2/2", seconds: 5, "the red tokens to land");

        // The red group's first nut is its spare one, and it still takes bolts.
        Assert.True(Nut(ThreeGroups, 0).Active);
        // Green returns to the red group's spare nut and leaves it again, which repeats the very
        // move that cleared the group. The match count must stay at the two bolts of the first
        // clear.
        Move(game, ThreeGroups, from: 6, to: 0);
        Move(game, ThreeGroups, from: 0, to: 6);
        game.Wait(3);

        Assert.Equal((2, "2/2"), (matched, Counters()[Red]));
    }

    [Fact]
    public void A_wrong_bolt_leaving_a_group_that_holds_its_colour_clears_it_but_a_nut_of_another_colour_starts_nothing()
    {
        using var game = InLevel(3, ThreeGroups);
        // Green on pin 2 is the only wrong bolt among the red nuts, and the blue group has blue on
        // 5 and nothing on 6. The one move thus leaves a group of pure red and makes a mixed one
        // of blue and green.
        Deal(game, ThreeGroups, Red, Red, Green, Blue, Green, Blue);
        var cleared = new List<int>();
        Messenger.AddListener<Bolt, Hole>(EventKey.OnBoltMatched, (bolt, _) => cleared.Add(bolt.ID));

        // Green goes into the spare blue nut, whose group then holds a wrong bolt: nothing clears there.
        Move(game, ThreeGroups, from: 2, to: 6);
        game.Wait(1);
        Assert.Equal([Red, Red], cleared);
    }

    [Fact]
    public void A_round_that_runs_out_of_time_shows_the_banner_offers_time_and_then_the_lose_panel_without_costing_a_life()
    {
        using var game = InLevel(1);
        // Emptying the timer ends the round by the game's own path, without waiting out the level.
        game.Level.LevelTimer!.Time = 0;
        game.Until<TimeOfferPanel>(seconds: 10);
        // The round is already finished while the offer is open, before the player has declined
        // it.
        Assert.True(game.Level.isFinished);
        game.Tap("Close");
        game.Until<LosePanel>(seconds: 10);
        Assert.Equal(5, game.Balance(EResource.Life));
    }

    [Fact]
    public void The_first_level_points_the_way_and_a_deal_never_leaves_every_bolt_at_home()
    {
        using var game = InLevel(1);
        game.Wait(1);
        var hand = Scene.FindAll<Game.Pool.PoolObject>().Single(pooled => pooled.Node.Name.Contains("Hand")).Node;
        Assert.True(hand.Active);
        // Single makes the lookup a check as well: exactly one bolt must lie within 0.01 of the
        // hand.
        Bolt pointed = Map().bolts.Single(bolt => Vector2.Distance(bolt.Node.Position, hand.Position) < 0.01f);
        // The bolt's ID is its colour and the hole's ID the colour it wants, so a difference means
        // this bolt is away from home and the deal is not already solved.
        Assert.NotEqual(pointed.connectedHole!.ID, pointed.ID);
    }
}

public class ScrewColorPayoutTests
{
    /// <summary>A level inside a pack, and the one that closes it with the chest.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void A_kill_at_any_moment_between_the_last_move_and_the_next_level_pays_every_reward_exactly_once(int number)
    {
        // Nine moments, from 0.3 to 7.5 seconds after the last move, each in a fresh game so that
        // no payout carries over.
        for (var seconds = 0.3; seconds < 8; seconds += 0.9)
        {
            using var game = InLevel(number);
            int coins = game.Balance(EResource.Coin);
            // Level 3 owes only its own first reward; level 10 closes the pack and owes the pack's
            // first reward too.
            int owed = RewardHandler.GetRewards(game.Level.GetLevelEntity().Rewards)![0].value
                + (number % 10 == 0 ? RewardHandler.GetRewards(game.Level.gameModeData.Rewards.GetString())![0].value : 0);
            game.Solve(moves: int.MaxValue);
            // Fixed before the end screen is awaited, so the kill comes at the same distance from
            // the last move whether or not the player gets to tap.
            var end = game.Seconds + seconds;
            if (game.RunUntil(() => game.Shows<UI.ChallengeEndGamePanel>() && Input.Enabled, seconds))
            {
                game.Tap(number % 10 == 0 ? "Claim" : "Next");
                // The tap itself takes time and may pass the planned moment, so the rest of the
                // wait is kept from going below zero.
                game.Wait(Math.Max(0, end - game.Seconds));
            }

            game.Kill();
            game.UntilStarted();
            game.Until<HomePanel>(seconds: 20);
            // The moment is part of both tuples only so that a failure names it. An equal balance
            // rules out a lost reward as well as a double one.
            Assert.Equal((seconds, number, coins + owed), (seconds, game.Save.playData.GetData(EGameMode.ScrewColor).level, game.Balance(EResource.Coin)));
        }
    }
}

public class ScrewColorShortLastPackTests
{
    /// <summary>
    /// Packs of seven leave the last pack of the mode short, so its last level closes no pack and brings no chest: the coins that
    /// the end screen shows are still paid as the player leaves it for the list, and a kill and a start after that pay nothing twice.
    /// </summary>
    [Fact]
    public void The_coins_of_the_last_level_of_a_short_last_pack_are_paid_as_the_player_leaves_its_end_screen_and_only_once()
    {
        int total;
        // A first game is started only to read the number of levels from its database, and is
        // closed before the second one starts.
        using (InLevel(1))
        {
            total = DatabaseService.Default.GetLevelData(EGameMode.ScrewColor).Total;
        }

        using var game = InLevel(total, arrange: starting => starting.Configure("ScrewColor_LevelPerTier", "7"));
        // Guards the premise: if the total were a multiple of seven, the last level would close a
        // full pack and bring a chest.
        Assert.NotEqual(0, total % 7);
        int coins = game.Balance(EResource.Coin);
        int earned = RewardHandler.GetRewards(game.Level.GetLevelEntity().Rewards)![0].value;

        game.Solve(moves: int.MaxValue);
        game.Until(() => game.Shows<UI.ChallengeEndGamePanel>() && Input.Enabled, seconds: 10, "the end screen");
        game.Tap("Next");
        game.Wait(1);
        Assert.Equal(coins + earned, game.Balance(EResource.Coin));
        // Nothing may stay on the unclaimed list once the coins are paid, or the next start would
        // have something left to pay.
        Assert.Empty(game.Save.playData.GetData(EGameMode.ScrewColor).unclaimedRewards);

        game.Kill();
        game.UntilStarted();
        game.Until<HomePanel>(seconds: 20);
        Assert.Equal(coins + earned, game.Balance(EResource.Coin));
    }
}

/*
 * Plays the boosters on a live board: undo, hammer, unscrew, drill, replay and skip. A test
 * usually starts the rig with a few tokens, aims a booster, touches a point and then compares the
 * plates, bolts, holes and tokens that remain. Aiming opens a pick that holds the clock until a
 * valid target is touched or the round ends, and the token counts as spent only once the pick is
 * made. The fixed waits let plates fall and animations end before the board is read.
 */
using static Tests.BoosterRig;

namespace Tests;

public class BoosterTests
{
    [Fact]
    public void Undo_needs_a_move_brings_a_fallen_plate_back_and_is_paid_once_while_it_rolls_back()
    {
        // Three tokens tell the cases apart: the refused undo without a move costs nothing, the
        // real one leaves 2, and paying again during the rollback would leave 1.
        using var game = Start(owned: (EResource.UndoToken, 3));
        game.Tap("Undo");
        game.Until("Not available", seconds: 1);
        game.MoveBolt(UpperBolt, FreeHole);
        game.Wait(3);
        Assert.Single(game.Map.blocks);

        game.Tap("Undo");
        // The map is locked while the move rolls back. The second undo is sent straight to the
        // action at that moment, without going through the button.
        game.Until(game.Map.IsLocked, seconds: 1);
        ActionButton.Action(EGameAction.Undo);
        game.Wait(3);

        Assert.Equal(2, game.Map.blocks.Count);
        Assert.Equal(2, game.Balance(EResource.UndoToken));
    }

    [Fact]
    public void The_hammer_stops_the_clock_ignores_a_miss_and_collects_its_plate_once()
    {
        using var game = Start(owned: (EResource.HammerToken, 1));
        int collected = 0;
        Messenger.AddListener<Block>(EventKey.OnBlockCollected, _ => collected++);
        game.Aim("Hammer");
        game.Touch(BareWood);
        Assert.False(game.IsCountingDown());

        game.Touch(UpperBolt);
        game.Wait(3);

        // One plate is collected and one remains, but both bolts are still there: the hammer takes
        // the plate and leaves the bolt that held it.
        Assert.Equal((1, 1, 2), (collected, game.Map.blocks.Count, game.Map.bolts.Count));
        Assert.Equal(0, game.Balance(EResource.HammerToken));
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void Hammering_the_last_plate_leads_to_the_next_round_and_then_to_the_win()
    {
        using var game = Start("quick;quick", (EResource.HammerToken, 2));
        for (int round = 0; round < 2; round++)
        {
            game.UntilPlaying();
            // Hammering the only plate of round 0 has to start round 1, and there the same blow
            // ends the level. Each round uses one of the two tokens.
            Assert.Equal(round, game.Level.Session.SubLevel);
            game.Wait(1);
            game.Aim("Hammer");
            game.Touch(new Vector2(0, 1));
            game.Wait(1);
        }

        game.Until<EndGamePanel>(seconds: 5);
        game.Wait(0.5);
        // The win must also clean up after the pick: the game panel is gone and time runs at
        // normal speed.
        Assert.Null(PanelManager.Instance.GetPanelActive<GamePanel>());
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("the pause")]
    [InlineData("bought time")]
    public void An_uncovered_hammer_waits_for_the_pause_or_for_bought_time_and_strikes_for_free(string holdsItBack)
    {
        // The owned hammer token is there to stay untouched: the strike comes from the hammer
        // under the upper bar, so the balance is still 1 at the end.
        using var game = Start("buried", (EResource.HammerToken, 1), (EResource.Ticket, 1));
        game.MoveBolt(UpperBolt, FreeHole);
        if (holdsItBack == "the pause")
        {
            game.Tap("Pause");
            game.Wait(3);
            // Three seconds are enough for the bar to fall off the hammer, so only the pause can
            // be keeping the pick from starting.
            Assert.False(BoosterPick.IsRunning);
            game.Tap("Continue");
        }
        else
        {
            // The time runs out while the bar is still swinging off the hammer.
            game.RunOutOfTime();
            game.Until<TimeOfferPanel>(seconds: 5);
            Assert.False(BoosterPick.IsRunning);
            game.Tap(Scene.FindAll<PurchaseWithResourceButton>()[0]);
        }

        game.Until<HammerPanel>(seconds: 2);
        game.Wait(0.8);
        // The upper bar has already fallen, so striking the lower one clears the board and wins
        // the level.
        game.Touch(LowerBolt);
        game.Until<EndGamePanel>(seconds: 5);
        Assert.Equal(1, game.Balance(EResource.HammerToken));
    }

    [Fact]
    public void A_round_lost_during_a_pick_can_be_played_again()
    {
        using var game = Start(owned: (EResource.DrillToken, 1));
        game.Aim("Drill");
        // Announces the loss directly while the drill still waits for its pick, so no bomb is
        // needed on the board.
        Messenger.Broadcast(EventKey.LevelClear, false, ELoseReason.Bomb);
        game.Until<LosePanel>(seconds: 5);
        Assert.Null(PanelManager.Instance.GetPanelActive<DrillPanel>());
        Assert.Null(PanelManager.Instance.GetPanelActive<GamePanel>());

        LevelExit.Restart().Forget();
        game.UntilPlaying();
        game.Wait(2);
        // A plain move only works if the abandoned pick no longer takes the touches in the
        // restarted level.
        game.MoveBolt(UpperBolt, FreeHole);
        Assert.Contains(game.Map.bolts, bolt => bolt.Node.Position == FreeHole);
    }

    [Fact]
    public void Unscrewing_removes_the_bolt_as_one_move_and_offers_no_locked_hole_meanwhile()
    {
        using var game = Start(owned: (EResource.UnscrewToken, 1));
        int moves = 0;
        Messenger.AddListener<Bolt>(EventKey.OnPostAction, _ => moves++);
        // Selects the lower bolt before the pick begins. It has to stay in its place, and the
        // selection must not turn the next touches into a move.
        game.Touch(LowerBolt);
        game.Aim("Unscrew");
        game.Touch(LockedHole);
        game.Touch(UpperBolt);
        game.Wait(4);

        // The upper bolt is gone and its plate fell with it, while the whole unscrewing was
        // reported as a single move.
        Assert.Equal(LowerBolt, Assert.Single(game.Map.bolts).Node.Position);
        Assert.Equal((1, 1), (moves, game.Map.blocks.Count));
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void An_offer_opened_over_the_unscrew_pick_leaves_the_pick_working()
    {
        using var game = Start(owned: (EResource.UnscrewToken, 1));
        game.Aim("Unscrew");
        PanelManager.Open<Panel>(Key.RemoveAdOfferPanel, offer =>
        {
            // The offer holds the level on its own, in addition to the hold of the pick. Closing
            // it may release only its own hold, and the clock runs again once the bolt is out.
            LevelPause.HoldUntilClosed(offer);
            offer.Show();
        });
        game.Until("RemoveAdOfferPanel", seconds: 2);
        game.Tap("Close");
        game.Wait(1);

        game.Touch(UpperBolt);
        game.Wait(4);
        Assert.Equal(LowerBolt, Assert.Single(game.Map.bolts).Node.Position);
        Assert.True(game.IsCountingDown());
    }

    [Fact]
    public void The_drill_refuses_bad_places_and_makes_a_hole_that_takes_a_bolt()
    {
        using var game = Start(owned: (EResource.DrillToken, 1));
        game.Aim("Drill");
        game.Touch(new Vector2(0, -3.6f));
        game.Until("Invalid position", seconds: 1);
        // This point is 0.2 away from an open hole. Both refusals must leave the pick open, as the
        // single token still has to serve the third touch.
        game.Touch(FreeHole + new Vector2(0.2f, 0));
        game.Until("This position is too close to an existing hole", seconds: 1);
        game.Touch(BareWood);
        game.Wait(3);

        game.MoveBolt(UpperBolt, BareWood);
        // The touch went through screen coordinates, so the new hole is compared with a small
        // tolerance and not for equality.
        Assert.Contains(game.Map.bolts, bolt => Vector2.Distance(bolt.Node.Position, BareWood) < 0.01f);
        Assert.Contains(game.Map.holes, hole => Vector2.Distance(hole.GetPosition(), BareWood) < 0.01f);
    }

    [Theory]
    [InlineData("Hammer", EResource.HammerToken)]
    [InlineData("Unscrew", EResource.UnscrewToken)]
    [InlineData("Drill", EResource.DrillToken)]
    public void A_waiting_pick_ends_with_its_round(string button, EResource token)
    {
        using var game = Start("bench;bench", (token, 1));
        game.Aim(button);
        game.ClearRound();
        game.UntilPlaying();
        game.Wait(2);

        // With a pick left over from the first round, this touch would drill a hole and the next
        // would strike or unscrew the upper bolt instead of moving it.
        game.Touch(BareWood);
        game.MoveBolt(UpperBolt, FreeHole);
        game.Wait(2);

        Assert.Contains(game.Map.bolts, bolt => bolt.Node.Position == FreeHole);
        // The board has four holes, two under the bolts and two without. A drill that survived the
        // round would have made a fifth.
        Assert.Equal(4, game.Map.holes.OfType<HoleSpot>().Count());
        Assert.True(game.IsCountingDown());
        game.Tap("Pause");
    }

    [Theory]
    [InlineData("Hammer", EResource.HammerToken, false)]
    [InlineData("Unscrew", EResource.UnscrewToken, false)]
    [InlineData("Drill", EResource.DrillToken, false)]
    [InlineData("Hammer", EResource.HammerToken, true)]
    [InlineData("Drill", EResource.DrillToken, true)]
    public void A_token_is_spent_by_the_pick_and_a_kill_before_it_gives_the_token_back(string button, EResource token, bool picked)
    {
        using var game = Start(owned: (token, 1));
        game.Aim(button);
        if (picked)
        {
            // The drill needs wood without a hole, while the other boosters aim at a bolt.
            game.Touch(button == "Drill" ? BareWood : UpperBolt);
            game.Wait(2);
        }

        game.Kill();
        game.UntilStarted();

        // A kill while the pick still waits brings the token back, so 1 is left; after the pick it
        // stays spent, so 0 is left.
        Assert.Equal(picked ? 0 : 1, game.Balance(token));
    }

    [Theory]
    [InlineData("Hammer", EResource.HammerToken)]
    [InlineData("Unscrew", EResource.UnscrewToken)]
    [InlineData("Drill", EResource.DrillToken)]
    public void A_pick_outlasts_an_offer_that_covers_it_and_takes_none_of_its_taps(string button, EResource token)
    {
        using var game = Start(owned: (token, 1));
        game.Until(() => IAPService.Default.IsInitialized);
        game.Aim(button);
        game.Tap("RemoveBanner");
        game.Until<RemoveAdOfferPanel>(seconds: 3);
        // Between them these two touches hit a valid target for each of the three boosters, so any
        // touch that got through the offer would change the counts below.
        game.Touch(UpperBolt);
        game.Touch(BareWood);
        game.Tap("Close");
        game.UntilGone<RemoveAdOfferPanel>(seconds: 2);
        game.Wait(1);
        Assert.Equal((2, 2, 4), Board());
        Assert.False(game.IsCountingDown());

        game.Touch(button == "Drill" ? BareWood : UpperBolt);
        game.Wait(3);

        // From (2, 2, 4) the hammer removes a plate, unscrewing removes a bolt and the plate it
        // held, and the drill adds a hole.
        Assert.Equal(button switch { "Hammer" => (1, 2, 4), "Unscrew" => (1, 1, 4), _ => (2, 2, 5) }, Board());
        Assert.True(game.IsCountingDown());

        (int Blocks, int Bolts, int Holes) Board() =>
            (game.Map.blocks.Count, game.Map.bolts.Count, game.Map.holes.OfType<HoleSpot>().Count());
    }

    [Fact]
    public void Replaying_a_round_keeps_its_number_and_the_lives_and_starting_over_costs_one()
    {
        using var game = Start("bench;bench", (EResource.ReplayToken, 1));
        game.ClearRound();
        game.UntilPlaying();
        game.Wait(1);
        // Kept to show that a replay builds a new map even though the round number stays the same.
        var played = game.Map;
        game.Tap("ReplayRound");
        game.Wait(1);
        game.UntilPlaying();
        Assert.NotSame(played, game.Map);
        // The replay is paid with its token: still round 1, counted from 0, with all 5 lives.
        Assert.Equal((1, 5, 0), (game.Level.Session.SubLevel, game.Balance(EResource.Life), game.Balance(EResource.ReplayToken)));

        game.Wait(1);
        game.Tap("Restart");
        game.Wait(1);
        game.Tap("Start Over");
        game.Wait(1);
        game.UntilPlaying();
        // Starting over goes back to round 0, takes one of the 5 lives and counts as a retry.
        Assert.Equal((0, 4, 1), (game.Level.Session.SubLevel, game.Balance(EResource.Life), game.Level.Session.retryCount));
    }

    [Fact]
    public void Skipping_moves_on_a_round_but_the_last_is_refused_before_payment()
    {
        using var game = Start("bench;bench", (EResource.Ticket, 4));
        // The action skips one round, whereas the SkipLevel button used further down ends the
        // whole level.
        ActionButton.Action(EGameAction.Skip);
        game.Wait(1);
        game.Tap("PayTicket0");
        game.Wait(1);
        game.UntilPlaying();
        // The skipped round moves the session on without adding to the finish count read here.
        Assert.Equal((1, 0), (game.Level.Session.SubLevel, game.Level.Session.GetFinishCount(0)));

        ActionButton.Action(EGameAction.Skip);
        game.Until("Not available", seconds: 1);
        // The first skip cost 2 of the 4 tickets. The refusal in the last round comes before any
        // payment, so the other 2 remain for skipping the level.
        Assert.Equal(2, game.Balance(EResource.Ticket));

        game.Wait(1);
        game.Tap("SkipLevel");
        game.Wait(1);
        game.Tap("PayTicket0");
        game.Until<EndGamePanel>(seconds: 5);
        Assert.Equal((0, 0), (game.Balance(EResource.Ticket), game.Balance(EResource.SkipToken)));
    }

    [Fact]
    public void Nothing_is_spent_once_the_time_has_run_out()
    {
        using var game = Start(owned: (EResource.HammerToken, 1));
        game.RunOutOfTime();
        // Taps in the gap between the end of the time and the offer for more, when the button is
        // still on the screen.
        game.Wait(0.6);
        game.Tap("Hammer");
        game.Until<TimeOfferPanel>(seconds: 6);
        Assert.Equal(1, game.Balance(EResource.HammerToken));
    }
}

/*
 * Plays levels through the running game and checks what a win leads to: rounds, timers, tokens,
 * rewards, the mode's end and the saved progress. Shipped levels are won with Solve, while the
 * QuickLevel boards fall to one move, which lets a test time its win closely. Nearly every step
 * waits for a panel or a state before the next tap, so the order of the waits matters. A reward
 * shows first as an unclaimed text in the main mode's save and later in the coin balance, and
 * tests look at whichever stage they are about.
 */
namespace Tests;

public class WinningTests
{
    /// <summary>The board's frame, which no text should cross, in world units.</summary>
    private const float BoardRim = 0.1f;

    [Fact]
    public void A_new_player_follows_the_hand_wins_the_first_level_and_goes_on_to_the_second()
    {
        using var game = TestGame.Started();
        game.Until<StageBanner>(seconds: 10);
        game.Expect("Level 1");
        game.UntilPlaying();
        var coins = game.Balance(EResource.Coin);
        // Read before the win, since the session afterwards belongs to level 2 and would give that
        // level's reward.
        var reward = RewardHandler.GetRewards(game.Level.Session.LevelEntity!.Rewards)![0].value;

        game.Wait(1.5);
        var hand = Scene.FindAll<Game.Pool.PoolObject>().Single(pooled => pooled.Node.Name.Contains("Hand")).Node;
        for (var tap = 0; tap < 2; tap++)
        {
            // The hand's position is read anew for each tap, so the second tap follows it to
            // wherever the first has sent it.
            game.TapAt(Camera.WorldToScreen(hand.Position), framesAfter: 30);
        }

        Assert.False(hand.Active);
        game.Solve();
        game.TapNext();
        game.UntilPlaying();

        Assert.Equal(("Level 2", coins + reward), (game.Level.Session.LevelName, game.Balance(EResource.Coin)));
        // The kill shows that level and coins were stored, not merely held in memory by the
        // running game.
        game.Kill();
        game.Until<HomePanel>(seconds: 30);
        Assert.Equal((2, coins + reward), (GlobalProperty.CurrentMainLevel, game.Balance(EResource.Coin)));
    }

    [Fact]
    public void The_first_shipped_level_of_three_rounds_plays_through()
    {
        int number = TestGame.FirstLevelOfRounds(3);
        using var game = TestGame.InLevel(number);
        for (var round = 0; round < 3; round++)
        {
            game.UntilPlaying();
            // SubLevel counts the rounds from 0, while the main level stays at its number until
            // the last round is won.
            Assert.Equal((round, number), (game.Level.Session.SubLevel, GlobalProperty.CurrentMainLevel));
            game.Solve();
        }

        game.Until<EndGamePanel>(seconds: 10);
        Assert.Equal(number + 1, GlobalProperty.CurrentMainLevel);
    }

    [Fact]
    public void Every_round_stands_where_the_first_did_and_names_itself_inside_the_board()
    {
        using var game = TestGame.InLevel(TestGame.FirstLevelOfRounds(3));
        List<(Vector2 Camera, Rect Board, Rect Label)> rounds = [];
        for (var round = 0; round < 3; round++)
        {
            game.UntilPlaying();
            game.Wait(1);
            Label label = game.Find<GameStageView>()!.roundText;
            Assert.Equal($"Round {round + 1}", label.Text);
            rounds.Add((CameraController.Instance.GetPosition(), Scene.FindAll<Board>().Single().Node.WorldBox, label.Node.WorldBox));
            game.Solve();
        }

        Assert.All(rounds, played => Assert.Equal(new Vector2(0, game.Level.offsetY), played.Camera));
        // The rim is taken off the top edge only: with a board from 0 to 5, the label must start
        // above 0 and end below 4.9.
        Assert.All(rounds, played => Assert.True(
            played.Label.Min.Y > played.Board.Min.Y && played.Label.Max.Y < played.Board.Max.Y - BoardRim,
            $"the label spans {played.Label.Min.Y} to {played.Label.Max.Y}, the board {played.Board.Min.Y} to {played.Board.Max.Y}"));
    }

    [Fact]
    public void Each_round_has_its_own_banners_and_time_and_only_the_last_ends_the_level()
    {
        // The rounds differ in their fields: the first gives its own 45 seconds, the second has
        // the 1 without a time and gets HardLevelTime, the third has neither and gets
        // NormalLevelTime.
        using var game = QuickLevel.Start("quick,1,45;quick,1;quick");
        var finishes = 0;
        Messenger.AddListener<LevelSession, bool, ELoseReason>(EventKey.OnGameFinished, (_, _, _) => finishes++);
        Assert.Equal(45, game.Level.LevelTimer!.Time, tolerance: 1);

        game.PullTheBolt();
        game.Until<LevelClearPanel>(seconds: 5);
        game.Expect("Round 1");
        game.Until<ExtremeLevelPanel>(seconds: 5);
        game.UntilPlaying();
        Assert.Equal(GlobalProperty.HardLevelTime, game.Level.LevelTimer!.Time, tolerance: 1);

        game.PullTheBolt();
        game.Until<LevelClearPanel>(seconds: 5);
        // Any one of these signs that the third round is opening will do; the check that follows
        // then proves the level runs on and no finish was reported.
        game.Until(() => game.Shows<ExtremeLevelPanel>() || game.Shows<StageBanner>() || !game.Level.isFinished, seconds: 5);
        Assert.Equal((false, 0), (game.Level.isFinished, finishes));
        Assert.Equal(GlobalProperty.NormalLevelTime, game.Level.LevelTimer!.Time, tolerance: 1);

        game.PullTheBolt();
        game.Until(() => finishes == 1, seconds: 5);
        // Three rounds won leave a single entry, so the reward belongs to the level and not to the
        // round.
        Assert.Equal(["Coin,20"], game.Save.playData.GetData(EGameMode.Normal).unclaimedRewards);
    }

    /// <summary>
    /// The level's reward lists three ScrewTokens in each case. They are dropped unless the season
    /// mission is on, whereas the event pass adds an EventToken that the level does not list.
    /// </summary>
    [Theory]
    [InlineData("SeasonPass_Enable", "Coin,20")]
    [InlineData("SeasonMission_Enable", "Coin,20;ScrewToken,3")]
    [InlineData("EventPass_Enable", "Coin,20;EventToken,1")]
    public void Event_tokens_are_paid_only_while_their_event_is_on(string feature, string pending)
    {
        using var game = QuickLevel.Start();
        game.Configure("SeasonMissionUnlockLevel", "1");
        game.Configure(feature, "true");
        // Set on the running level, because QuickLevel has already written "Coin,20" over the
        // row's rewards.
        game.Level.GetLevelEntity().Rewards = "Coin,20;ScrewToken,3";

        game.PullTheBolt();
        game.Until(() => game.Level.isFinished, seconds: 5);

        Assert.Equal(pending, string.Join(';', game.Save.playData.GetData(EGameMode.Normal).unclaimedRewards));
    }

    [Fact]
    public void A_round_won_before_the_next_map_is_built_waits_for_it()
    {
        using var game = QuickLevel.Start("quick;slow");
        game.PullTheBolt();
        game.Until<LevelClearPanel>(seconds: 5);
        // The slow map takes ten seconds to build, so the queue must still be empty here;
        // otherwise the test would not cover the wait for it.
        Assert.Empty(game.Level.LevelSpawner.Queue);

        game.UntilPlaying();
        game.PullTheBolt();
        game.Until<EndGamePanel>(seconds: 5);
    }

    [Fact]
    public void Rebuilding_a_level_while_a_later_round_is_being_built_queues_each_round_once()
    {
        using var game = QuickLevel.Start("quick;slow");
        game.Await(LevelExit.Restart());
        // Long enough for two ten-second builds, even one after the other, so a build begun before
        // the restart would have shown up in the queue.
        game.Wait(25);

        // One active map for the first round and one inactive map for the second; a leftover of
        // the earlier build would make a third.
        Assert.Equal([true, false], game.Level.LevelSpawner.Queue.Select(map => map.Node.Active));
    }

    [Fact]
    public void Past_the_last_level_random_ones_are_dealt_without_moving_the_save_and_home_only_goes_home()
    {
        int last;
        using (TestGame.Idle())
        {
            // The number of levels is needed before the game under test can start, so a separate
            // idle game reads it and is disposed of first.
            last = DatabaseService.Default.GetLevelData(EGameMode.Normal).Total;
        }

        using var game = QuickLevel.Start(number: last, arrange: game =>
        {
            // Whichever level is dealt at random must also be won by the one move.
            Enumerable.Range(1, last).ToList().ForEach(number => QuickLevel.Replace(game, number, "quick"));
            game.Give(EResource.RemoveAdToken, 1);
        });
        ReachModeEnd();
        game.Tap("Random");
        game.Until("RANDOM LEVEL", seconds: 10);
        game.UntilPlaying();
        // Session.Level counts from 0: with 200 levels the deal lies between 50 and 199, with 40
        // between 0 and 39.
        Assert.InRange(game.Level.Session.Level, last > 50 ? 50 : 0, last - 1);

        // Puts the session back on the last level, so that the next win reaches the mode's end
        // again.
        game.Level.Session.Level = last - 1;
        ReachModeEnd();
        var prepared = false;
        // Listening starts before the tap, so a level prepared on the way home would be noticed.
        Messenger.AddListener(EventKey.OnLevelPrepared, () => prepared = true, permanent: true);
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 10);
        game.Wait(5);
        // Winning the last level moved the save to last + 1; the random win after it must not move
        // it further.
        Assert.Equal((false, last + 1), (prepared, GlobalProperty.CurrentMainLevel));

        void ReachModeEnd()
        {
            game.WinAndGoOn();
            game.Until<ModeEndPanel>(seconds: 20);
            // The end panel has a "Home" button too, so it must be gone before a test taps by
            // name.
            game.UntilGone<EndGamePanel>(seconds: 2);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Past_the_last_level_the_challenge_choice_is_offered_and_leads_to_the_list_only_while_it_is_switched_on(bool listOn)
    {
        int last;
        using (TestGame.Idle())
        {
            last = DatabaseService.Default.GetLevelData(EGameMode.Normal).Total;
        }

        using var game = QuickLevel.Start(number: last, arrange: game =>
        {
            QuickLevel.Replace(game, last, "quick");
            game.Give(EResource.RemoveAdToken, 1);
            // Formatting a bool gives "True", while the settings are written here in lower case.
            game.Configure("NewChallenge_Enable", $"{listOn}".ToLowerInvariant());
        });
        game.WinAndGoOn();
        game.Until<ModeEndPanel>(seconds: 20);
        game.UntilGone<EndGamePanel>(seconds: 2);
        game.Tap("Challenge");
        game.Until<HomePanel>(seconds: 10);
        // That the list stays away can only be judged after giving it time to open.
        game.Wait(3);

        Assert.Equal(listOn, game.Shows<ChallengeModePanel>());
    }

    [Fact]
    public void A_kill_at_any_moment_after_the_last_block_pays_the_reward_exactly_once()
    {
        // Tries 25 moments, from 0.3 to about 8.7 seconds after the finish, each in a game of its
        // own.
        for (var seconds = 0.3; seconds < 9; seconds += 0.35)
        {
            using var game = QuickLevel.Start();
            var coins = game.Balance(EResource.Coin);
            game.PullTheBolt();
            game.Until(() => game.Level.isFinished, seconds: 5);
            var end = game.Seconds + seconds;
            if (game.RunUntil(() => game.Shows<EndGamePanel>() && Input.Enabled, seconds))
            {
                game.Tap("Next");
                // Spends only what is left of the time, so the kill still falls at the chosen
                // moment and the later ones land after the tap on "Next".
                game.Wait(end - game.Seconds);
            }

            game.Kill();
            game.UntilStarted();
            // The moment stands on both sides only so that a failure shows which one broke.
            Assert.Equal((seconds, 3, coins + 20), (seconds, GlobalProperty.CurrentMainLevel, game.Balance(EResource.Coin)));
        }
    }
}

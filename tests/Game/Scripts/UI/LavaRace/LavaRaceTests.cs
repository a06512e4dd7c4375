/*
 * Drives the lava race through a simulated game, from invitation, avatar picker and intro to the
 * board, the gift steps, a loss and the shared grand prize. Tests of the screens start at home or
 * in a level, tap by name and wait for panels, while tests of the rules take an idle game and call
 * LavaRaceHandler or the save directly. Racing writes a joined race into the save, and where the
 * home or level screen must find it, it has to run in the arranging callback. JoinThroughIntro is
 * the shared way from intro to board.
 */
using Newtonsoft.Json;
using Platform;

namespace Tests;

public sealed class LavaRaceTests
{
    /// <summary>
    /// A level at which a race can open: level 24 is still refused, and winning level 24 brings the
    /// first invitation.
    /// </summary>
    private const int Seasoned = 30;
    /// <summary>
    /// Step 1 alone carries a gift, a single UndoToken, so a balance that rises by one can be
    /// traced to it.
    /// </summary>
    private const string GiftOnFirstStep = "{\"datas\":[{\"level\":1,\"rewards\":\"UndoToken,1\"}]}";

    [Fact]
    public void The_first_race_is_joined_through_the_avatar_picker_and_the_next_straight_through_the_intro()
    {
        using var game = TestGame.AtHome(Seasoned);
        game.Until<LavaRaceStartPanel>();
        game.Tap("Start");
        game.Until<CreateAvatarPanel>();
        // The mark is already set while the picker is still open, before its button is tapped; the
        // second race then goes straight to the intro.
        Assert.Equal(1, game.Save.propertyData.GetInt("Avartar_Created"));
        game.Tap("Let's Go");
        JoinThroughIntro(game);
        Assert.True(LavaRaceHandler.IsInLavaRace());
        // 99 rivals make 100 racers with the player, but only 20 of the rivals get representative
        // data.
        Assert.Equal((99, 20), (game.Save.lavaRaceData.aiPlayerLeft, game.Save.lavaRaceData.representativeAiDatas!.Count));

        game.Tap("Lesson0");
        game.Tap("Lesson1");
        game.Until("Play");
        // The race is lost in the save, not by play, so the player never comes home again. Opening
        // the next race and inviting to it are therefore called by hand below, in that order,
        // because the invitation needs an open race.
        game.Save.lavaRaceData.LoseRace();
        game.Tap("Close");
        game.UntilGone<LavaRacePanel>();
        LavaRaceHandler.CheckToActiveNewLavaRace();
        LavaRaceHandler.CheckShowStartPanel();
        game.Until<LavaRaceStartPanel>();
        game.Tap("Start");
        JoinThroughIntro(game);
    }

    /// <summary>
    /// The win that opens a race brings the player home to its invitation; the race's own invitation at that home load waits
    /// behind it at the gate and is not made a second time.
    /// </summary>
    [Fact]
    public void The_win_that_opens_a_race_invites_once()
    {
        // Level 24 is the last one without a race, so solving it is the win that opens one.
        using var game = TestGame.InLevel(24);
        game.Solve();
        game.Until("Next", seconds: 20);
        game.Tap("Next");

        game.Until<LavaRaceStartPanel>(seconds: 15);
        Assert.True(game.Save.lavaRaceData.startPanelShowed);
        game.UntilOpen<LavaRaceStartPanel>(seconds: 2);
        game.Tap("Close");
        game.UntilGone<LavaRaceStartPanel>();
        // Gives an invitation still waiting at the gate the time to appear; checked at once, its
        // absence would prove nothing.
        game.Wait(5);

        Assert.False(game.Shows<LavaRaceStartPanel>(), "a second invitation came");
        Assert.True(game.Shows<HomePanel>());
    }

    [Fact]
    public void A_second_tap_as_the_next_tip_of_the_race_lesson_appears_does_not_skip_it()
    {
        using var game = TestGame.AtHome(Seasoned);
        game.Until<LavaRaceStartPanel>();
        game.Tap("Start");
        game.Until<CreateAvatarPanel>();
        game.Tap("Let's Go");
        JoinThroughIntro(game);

        game.Tap("Lesson0");
        game.Until("Lose a level", seconds: 2);
        // Tapped by position with no wait after the tip was found, so the tap lands on whatever
        // covers that point at that moment.
        game.TapAt(new Vector2(540, 960));
        game.Wait(1);
        Assert.True(game.Shows("Lose a level"), "the tip was closed by a tap made as it appeared");
        game.Tap("Lesson1");
        game.Until("Play");
    }

    /// <summary>
    /// A won race holds the next one back until levelAfterWinPassed reaches the configured 3, so 2
    /// is refused and 3 opens. A lost or expired race holds nothing back, a running one does, and
    /// level 24 is refused even with no race before it.
    /// </summary>
    [Theory]
    [InlineData(Seasoned, "none", 0, true)]
    [InlineData(Seasoned, "open", 0, false)]
    [InlineData(Seasoned, "expired", 0, true)]
    [InlineData(Seasoned, "won", 2, false)]
    [InlineData(Seasoned, "won", 3, true)]
    [InlineData(Seasoned, "lost", 0, true)]
    [InlineData(24, "none", 0, false)]
    public void A_new_race_opens_after_a_loss_or_an_expiry_and_some_wins_after_a_won_one(
        int level, string last, int winsSince, bool opens)
    {
        using var game = TestGame.Idle(starting => starting.SetLevel(EGameMode.Normal, level));
        game.Configure("LavaRaceLevelsAfterWinRestart", "3");
        var race = game.Save.lavaRaceData;
        // Every case but none begins with a joined race; open has no branch in the switch and
        // simply keeps it running.
        if (last != "none")
        {
            race.ActiveNewRace();
            race.StartNewRace();
        }

        switch (last)
        {
            case "expired":
                race.endTime = TimeManager.Now.AddSeconds(-1);
                break;
            case "won":
                race.FinishRace();
                // Written after FinishRace, so that the count under test stands whatever finishing
                // the race does to it.
                race.levelAfterWinPassed = winsSince;
                break;
            case "lost":
                race.LoseRace();
                break;
        }

        Assert.Equal(opens, LavaRaceHandler.CheckToActiveNewLavaRace());
    }

    /// <summary>
    /// The first setting has a number where the list belongs. The second is a proper list whose
    /// rewards cannot be read: one has no amount, the other names an unknown item.
    /// </summary>
    [Theory]
    [InlineData("{\"datas\":5}")]
    [InlineData("{\"datas\":[{\"level\":1,\"rewards\":\"gift\"},{\"level\":2,\"rewards\":\"NoSuchItem,1\"}]}")]
    public void A_special_steps_setting_of_the_wrong_shape_opens_a_race_without_gift_steps(string setting)
    {
        // A remote value of this shape is refused before the race sees it, so the race's own guard is reached through the table.
        using var game = TestGame.AtHome(Seasoned, starting => starting.Configure("LavaRaceSpecialLevelReward", setting));
        // Proves that the bad setting reached the handler; otherwise the empty gift list below
        // could come from some other value.
        Assert.Equal(setting, LavaRaceHandler.LevelSpecialRewardData);
        game.Until<LavaRaceStartPanel>();
        Assert.True(game.Save.lavaRaceData.isActive);
        Assert.Empty(game.Save.lavaRaceData.specialRewards);
    }

    [Fact]
    public void Winning_the_last_step_shares_the_grand_prize_among_the_racers_left()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting =>
        {
            starting.Configure("LavaRaceReward", "Coin,1000");
            // One win short of the last step, with 40 rivals left of whom 38 will finish, so the
            // win must bring aiPlayerLeft down from 40 to 38.
            Racing(starting, step: LavaRaceHandler.LevelNumber - 1, left: 40, finishing: 38);
        });
        game.PullTheBolt();
        game.Until<LavaRaceCongratulationPanel>(seconds: 30);
        var race = game.Save.lavaRaceData;
        Assert.Equal((38, true), (race.aiPlayerLeft, race.completed));
        game.Until("You are sharing the reward with 38 others winners");
        game.Tap("ClaimPrize");
        game.Until<GalleryRewardPanel>();
        // Read after the prize is shown and before Claim, so that only what the claim pays is
        // measured.
        int coins = game.Balance(EResource.Coin);
        game.Tap("Claim");
        game.UntilGone<LavaRaceCongratulationPanel>();
        // Whole division drops the remainder: 1000 / 38 pays 26 coins.
        Assert.Equal(coins + (1000 / 38), game.Balance(EResource.Coin));
        Assert.False(race.HasPendingPrize);
    }

    [Fact]
    public void A_prize_left_unclaimed_when_the_game_ends_waits_at_home_and_is_paid_once()
    {
        using var game = TestGame.AtHome(Seasoned, starting =>
        {
            starting.Configure("LavaRaceReward", "Coin,1000");
            Racing(starting, step: LavaRaceHandler.LevelNumber, left: 3, finishing: 3);
            // Leaves the save as it stands between the last win and the claim: the race is
            // finished and its prize still unpaid.
            starting.Save.lavaRaceData.FinishRace();
        });
        game.Until<LavaRaceCongratulationPanel>();
        game.Tap("ClaimPrize");
        game.Until<GalleryRewardPanel>();
        int coins = game.Balance(EResource.Coin);
        game.Tap("Claim");
        game.UntilGone<LavaRaceCongratulationPanel>();
        Assert.Equal(coins + 333, game.Balance(EResource.Coin));

        // The second start reads the save after the claim; a prize still marked as pending there
        // would be shown and paid again.
        game.Kill();
        game.Until<HomePanel>();
        game.Wait(3);
        Assert.False(game.Shows<LavaRaceCongratulationPanel>());
        Assert.Equal(coins + 333, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_step_gift_is_paid_once_however_often_the_board_replays_its_step()
    {
        using var game = TestGame.AtHome(Seasoned, starting =>
        {
            starting.Configure("LavaRaceSpecialLevelReward", GiftOnFirstStep);
            Racing(starting, step: 1, left: 90, finishing: 40);
            // Racing sets previousLevel equal to the step, which leaves the board nothing to
            // replay. Putting it back to 0 gives the board the jump from 0 to 1.
            starting.Save.lavaRaceData.previousLevel = 0;
        });
        int undos = game.Balance(EResource.UndoToken);
        game.Tap("LavaRace");
        var board = game.Until<LavaRacePanel>();
        // The board offers no way out while the jump and its gift are still to come.
        Assert.False(board.closeBtn.Node.Active);
        game.Until<GalleryRewardPanel>();
        game.Tap("Claim");
        Assert.Equal(undos + 1, game.Balance(EResource.UndoToken));

        // Gone before the board could note the jump: the next board replays it, without the gift.
        game.Kill();
        game.Until<HomePanel>();
        // Confirms that the jump was not yet noted, although the gift is paid. With 1 here the
        // next board would have nothing to replay and the test would prove nothing.
        Assert.Equal(0, game.Save.lavaRaceData.previousLevel);
        game.Tap("LavaRace");
        game.Until<LavaRacePanel>();
        // The board notes the step once the jump is replayed, so a second gift would have to show
        // after this point.
        game.Until(() => game.Save.lavaRaceData.previousLevel == 1, seconds: 10, "the jump");
        game.Wait(4);
        Assert.False(game.Shows<GalleryRewardPanel>());
        Assert.Equal(undos + 1, game.Balance(EResource.UndoToken));
    }

    /// <summary>
    /// From step 0 a win reaches step 1, whose gift raises the played counter to 1. On step 7 the
    /// race stays where it is, and the counter stays at 0 although that step has a gift too. The
    /// lucky spin adds this counter to the levels won.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(7, 7, 7)]
    public void A_won_step_moves_the_race_on_but_never_past_its_last_stone(int gift, int from, int to)
    {
        using var game = TestGame.Idle(starting => starting.SetLevel(EGameMode.Normal, Seasoned));
        game.Configure("LavaRaceSpecialLevelReward", $"{{\"datas\":[{{\"level\":{gift},\"rewards\":\"UndoToken,1\"}}]}}");
        Racing(game, step: from, left: 99, finishing: 40);

        LavaRaceHandler.CheckLavaRace(EGameMode.Normal);

        Assert.Equal(to, game.Save.lavaRaceData.level);
        Assert.Equal(from == to ? 0 : 1, game.Save.propertyData.GetInt("LavaRaceSpecialLevelPlayed"));
    }

    [Fact]
    public void A_win_resting_on_a_gift_step_of_a_race_not_joined_is_no_gift_level()
    {
        using var game = TestGame.Idle(starting => starting.SetLevel(EGameMode.Normal, Seasoned));
        game.Configure("LavaRaceSpecialLevelReward", GiftOnFirstStep);
        var race = game.Save.lavaRaceData;
        Racing(game, step: 1, left: 99, finishing: 40);
        // Opening a race without StartNewRace leaves it unjoined, which is the state under test.
        race.ActiveNewRace();

        LavaRaceHandler.CheckLavaRace(EGameMode.Normal);

        Assert.Equal(0, game.Save.propertyData.GetInt("LavaRaceSpecialLevelPlayed"));
    }

    /// <summary>
    /// The divisor is the number of rivals, without the player: 1000 / 40 is 25 and 1000 / 3 is
    /// rounded down to 333. With no rivals left the share is 0 instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(1000, 40, 25)]
    [InlineData(1000, 3, 333)]
    [InlineData(1000, 0, 0)]
    public void The_prize_is_divided_by_the_racers_left(int prize, int rivals, int share)
    {
        using var game = TestGame.Idle();
        Assert.Equal(share, LavaRaceCongratulationPanel.Shares($"Coin,{prize}", rivals)[0].value);
    }

    [Fact]
    public void A_race_level_left_for_home_is_lost_at_home_and_a_new_race_is_offered()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting => Racing(starting, step: 2, left: 80, finishing: 40));
        LevelExit.GiveUp();
        // Giving up does not end the race by itself; the loss is settled when home loads, which is
        // why the same check turns false further down.
        Assert.True(LavaRaceHandler.IsInLavaRace());
        game.Until<HomePanel>();
        game.Until<LavaRacePanel>();
        game.Until("You fell into the lava!");
        Assert.False(LavaRaceHandler.IsInLavaRace());
        game.Until(() => game.Shows("Continue"), seconds: 15, "the board to settle");
        game.Tap("Continue");
        game.Until<LavaRaceStartPanel>();
        // The new race is only offered, so it must not count as joined before the player taps
        // Start.
        Assert.False(game.Save.lavaRaceData.userStarted);
    }

    [Fact]
    public void A_new_day_invites_once_at_home_and_never_over_a_level()
    {
        using var game = TestGame.AtHome(Seasoned);
        game.Until<LavaRaceStartPanel>();
        game.Tap("Close");
        game.UntilGone<LavaRaceStartPanel>();

        // More than a day passes, so this start is the first login of a new day and invites again.
        game.Kill(hours: 25);
        game.Until<LavaRaceStartPanel>();
        game.Tap("Close");
        game.UntilGone<LavaRaceStartPanel>();
        game.Wait(5);
        Assert.False(game.Shows<LavaRaceStartPanel>());

        game.Tap("Play");
        game.UntilPlaying();
        // The new day's event is raised by hand in the middle of a level, where no invitation may
        // come up.
        Messenger.Broadcast(EventKey.OnFirstLoginOfDay);
        game.Wait(3);
        Assert.False(game.Shows<LavaRaceStartPanel>());
    }

    [Fact]
    public void The_race_music_plays_over_a_race_level_and_the_menu_music_after_it_is_no_louder_than_at_launch()
    {
        using var game = QuickLevel.Start(number: Seasoned, arrange: starting => Racing(starting, step: 2, left: 80, finishing: 40));
        AudioSource music = Sound.Controller.Instance!.GetMusicPlayer();
        game.Until(() => music.Clip?.Name == "music_lava", seconds: 5, "the race music");

        LevelExit.GiveUp();
        game.Until<HomePanel>();
        game.Until(() => music.Clip?.Name == "music_menu", seconds: 5, "the menu music");
        // Measured before the restart, because the comparison needs the menu music as the race
        // left it and then as a fresh launch plays it.
        float afterRace = Loudness(music);

        game.Restart();
        game.Until(() => Sound.Controller.Instance?.GetMusicPlayer().Clip?.Name == "music_menu", seconds: 20, "the menu music");
        Assert.Equal(Loudness(Sound.Controller.Instance!.GetMusicPlayer()), afterRace);
    }

    /// <summary>
    /// Multiplies the player's volume by the peak of the clip's own recipe, so a change in either
    /// shows up in the comparison.
    /// </summary>
    private static float Loudness(AudioSource music) => music.Volume * new Synthesiser(Assets.Files).RecipeOf(music.Clip!.Name).Peak;

    private static void JoinThroughIntro(TestGame game)
    {
        game.Until<LavaRaceIntroPanel>();
        game.Until("Tap to continue");
        game.Tap("TapToContinue");
        game.Until<LavaRacePanel>();
        // The board must be reached without the avatar picker, which only the first race shows,
        // and before the intro.
        Assert.False(game.Shows<CreateAvatarPanel>());
    }

    /// <summary>A race joined, with the board's lessons seen and the player standing on a step.</summary>
    internal static void Racing(TestGame game, int step, int left, int finishing)
    {
        game.Configure("LavaRace_Enable", "true");
        var race = game.Save.lavaRaceData;
        // The race is opened and joined first and its standing written over it afterwards, so that
        // neither call can replace the given step and counts. Equal current and previous values
        // mean that the board has no jump to replay.
        race.ActiveNewRace();
        race.StartNewRace();
        (race.level, race.previousLevel, race.aiPlayerLeft, race.previousAiLeft, race.aiFinishNumber) = (step, step, left, left, finishing);
        (race.tutStepsShowed, race.startPanelShowed) = (true, true);
        game.Save.propertyData.SetInt("Avartar_Created", 1);
        race.Save();
    }
}

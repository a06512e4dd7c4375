/*
 * Plays the game through TestGame to check the day's quests: how a finished level moves their
 * progress, when the quest strip (DailyQuestPanel) drops over the end panel, and how a quest chest
 * pays. The tests mostly seed dailyCheckInData in the arrange callback, then tap buttons by node
 * name, wait for panels and read the save and balances. The seeded order matters, because Progress
 * and the chest assertions pick quests by index. Kill and Restart are followed by a wait before
 * anything is read, so those assertions see what the save brought back.
 */
namespace Tests;

public sealed class DailyCheckInTests
{
    /// <summary>
    /// Seeds three unclaimed quests, where winsSoFar goes to Win3 alone: 2 leaves it one win short,
    /// 3 makes its chest ready without playing. The fourth constructor argument is currentProgress
    /// and the last is rewardClaimed.
    /// </summary>
    private static TestGame WithQuests(int winsSoFar)
    {
        TestGame game = TestGame.AtHome(arrange: starting =>
        {
            starting.Configure("DailyCheckIn_Enable", "true");
            DailyCheckInData data = starting.Save.dailyCheckInData;
            // Stamping the current time makes the seeded quests today's. With a stamp from the day
            // before, the game would draw new quests and drop these.
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave
            {
                quests = [new("Blocks20", 1, 0, 0, false), new("Win3", 2, 0, winsSoFar, false), new("Win5", 3, 0, 0, false)],
            };
            data.Save();
        });
        return game;
    }

    /// <summary>The balance with what is on its way to it.</summary>
    private static int Owned(TestGame game, EResource resource) =>
        game.Balance(resource) + game.Save.resourceData.promised.GetValueOrDefault(resource);

    /// <summary>
    /// Keeps the order of the saved list, so index 0 is the first quest seeded. It needs a
    /// questSave to exist, and throws when there is none.
    /// </summary>
    private static int[] Progress(TestGame game) => [.. game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.currentProgress)];

    /// <summary>
    /// Starting at two wins lets a single level finish Win3, so one win covers both the counting
    /// and the chest.
    /// </summary>
    [Fact]
    public void A_won_level_counts_its_plates_and_its_win_and_the_quest_strip_follows_with_a_chest_that_pays_once()
    {
        using TestGame game = WithQuests(winsSoFar: 2);
        Assert.Equal(3, DailyCheckInService.Default.Quests.Count);
        game.Tap("Play");
        game.UntilPlaying();
        game.Solve();
        game.Until<DailyQuestPanel>(seconds: 30);
        int[] progress = Progress(game);
        // The plate count depends on the level, so it is only bounded. The wins are exact: one win
        // takes Win3 from 2 to 3 and Win5 from 0 to 1.
        Assert.InRange(progress[0], 1, 20);
        Assert.Equal([3, 1], progress[1..]);

        game.Wait(0.5);
        // Both balances are read before the chest is tapped, so the later sums measure what the
        // chest adds.
        int coins = game.Balance(EResource.Coin);
        int tickets = game.Balance(EResource.LoyalTicket);
        game.Tap("QuestChest2");
        game.Until<ChestRewardPanel>();
        // Paid at the tap and saved with the claim, before the chest has even opened; the coins wait to fly to their counter.
        Assert.Equal((coins + 80, tickets + 2), (Owned(game, EResource.Coin), Owned(game, EResource.LoyalTicket)));
        Assert.True(game.Save.dailyCheckInData.questSave!.quests[1].rewardClaimed);
        game.Until("Claim", seconds: 5);
        game.Tap("Claim");
        game.Until(() => RewardFlight.IsAnyFlying, seconds: 2, "the chest's coins to fly");
        // The strip lies over the counters, so it steps aside for the flight.
        game.UntilGone<DailyQuestPanel>(seconds: 1);
        game.UntilGone<ChestRewardPanel>(seconds: 10);
        // Balance alone is compared here, where Owned was needed at the tap: once the flight has
        // ended, nothing of the chest may still be waiting in promised.
        Assert.Equal((coins + 80, tickets + 2), (game.Balance(EResource.Coin), game.Balance(EResource.LoyalTicket)));
        // The strip may have come back or gone for good by now, so the second tap on the claimed
        // chest is tried only if there is a strip to tap.
        if (game.Shows<DailyQuestPanel>())
        {
            game.Tap("QuestChest2");
            game.Wait(1);
            Assert.False(game.Shows<ChestRewardPanel>());
        }
        Assert.Equal(coins + 80, game.Balance(EResource.Coin));

        game.Kill();
        // The upper bound is one coin short of a second payment: the chest pays 80, so paying
        // twice would give at least coins + 160, while 159 leaves room for up to 79 coins from the
        // level.
        game.UntilStarted();
        // The level's own coins may still have been flying at the kill; the chest's are never paid again.
        Assert.InRange(game.Balance(EResource.Coin), coins + 80, coins + 159);
        Assert.Equal(tickets + 2, game.Balance(EResource.LoyalTicket));
        Assert.True(game.Save.dailyCheckInData.questSave!.quests[1].rewardClaimed);
    }

    /// <summary>
    /// Three wins are seeded, so the chest is ready at home and no level coins blur the sum. The
    /// kill comes before Claim is tapped, and the balance must still hold the full 80 after the
    /// start, with none left as a promise.
    /// </summary>
    [Fact]
    public void A_kill_while_the_quest_chest_is_open_keeps_both_the_claim_and_its_rewards()
    {
        using TestGame game = WithQuests(winsSoFar: 3);
        int coins = game.Balance(EResource.Coin);
        game.Tap("DailyCheckIn");
        game.Until<DailyCheckInPanel>();
        game.Tap("QuestChest2");
        game.Until<ChestRewardPanel>();
        game.Kill();
        game.UntilStarted();
        Assert.Equal(coins + 80, game.Balance(EResource.Coin));
        Assert.True(game.Save.dailyCheckInData.questSave!.quests[1].rewardClaimed);
    }

    [Fact]
    public void Level_after_level_the_quest_strip_leaves_next_and_home_in_reach_and_goes_by_itself()
    {
        using TestGame game = WithQuests(winsSoFar: 0);
        game.Tap("Play");
        for (int level = 1; level <= 6; level++)
        {
            game.UntilPlaying();
            game.Solve();
            game.Until<DailyQuestPanel>(seconds: 30);
            // On the third level the strip is left to time out, which shows that it needs no tap
            // to go. On the other levels the button is tapped as soon as the strip is found.
            if (level == 3)
            {
                // Left alone, it slides away and the end panel is as it was.
                game.UntilGone<DailyQuestPanel>(seconds: 6);
                Assert.True(game.Shows<EndGamePanel>());
            }

            // A tap fails when anything covers the button.
            game.Tap(level == 6 ? "Home" : "Next");
        }

        game.Until<HomePanel>(seconds: 20);
        // Six levels were won but Win5 reads 5, because progress stops at the quest's target.
        Assert.Equal(5, game.Save.dailyCheckInData.questSave!.quests[2].currentProgress);
    }

    [Theory]
    [InlineData(EGameMode.ScrewJam, 1, "Next")]
    [InlineData(EGameMode.ScrewJam, 10, "Claim")]
    [InlineData(EGameMode.ScrewColor, 1, "Next")]
    public void Over_a_side_mode_win_the_quest_strip_leaves_next_and_claim_in_reach(EGameMode mode, int level, string button)
    {
        // Kept as a delegate because each side mode has its own helper to enter a level, and both
        // take the same arrangement.
        Action<TestGame> quests = starting =>
        {
            starting.Configure("DailyCheckIn_Enable", "true");
            DailyCheckInData data = starting.Save.dailyCheckInData;
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave { quests = [new("Win3", 2, 0, 0, false), new("Win5", 3, 0, 0, false), new("Blocks20", 1, 0, 0, false)] };
            data.Save();
        };
        using TestGame game = mode == EGameMode.ScrewJam ? ScrewJamTestGame.InLevel(level, arrange: quests) : ScrewColorTestGame.InLevel(level, arrange: quests);
        game.Solve();
        game.Until<DailyQuestPanel>(seconds: 30);

        // A tap fails when anything covers the button.
        game.Tap(button);
        // The end panel going away proves that the tap reached its button and did something, not
        // just that the button was uncovered.
        game.UntilGone<EndGamePanel>(seconds: 10);
    }

    [Fact]
    public void Over_the_race_invitation_on_a_win_the_quest_strip_waits_and_the_invitation_s_close_takes_its_tap()
    {
        using TestGame game = TestGame.AtHome(25, starting =>
        {
            // LavaRace is switched off and a race is created in raceData, so that
            // SmartRaceStartPanel is the invitation that comes up on this win.
            starting.Configure("LavaRace_Enable", "false");
            starting.Configure("DailyCheckIn_Enable", "true");
            starting.Save.raceData.CreateRace(0, 100);
            DailyCheckInData data = starting.Save.dailyCheckInData;
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave { quests = [new("Blocks20", 1, 0, 0, false), new("Win3", 2, 0, 0, false), new("Win5", 3, 0, 0, false)] };
            data.Save();
        });
        game.Tap("Play");
        game.UntilPlaying();
        game.Solve();
        SmartRaceStartPanel invitation = game.Until<SmartRaceStartPanel>(seconds: 30);
        // Long enough for the invitation to pop in and for the strip to have dropped, were it let.
        game.Wait(1);
        Assert.False(game.Shows<DailyQuestPanel>());

        // The strip would lie over the top of the close button: a finger there closes the invitation.
        Node close = Sight.Called("Close").Single(node => node.FindAbove<SmartRaceStartPanel>() == invitation);
        Rect box = close.WorldBox;
        // Aims 15% of the button's height below its top edge instead of at its middle. For a
        // button 100 high with its top at y = 500, the tap lands at y = 485, where an overlapping
        // strip would catch it first.
        game.TapAt(Camera.WorldToScreen(new Vector2(box.Center.X, box.Max.Y - box.Size.Y * 0.15f)));
        game.UntilGone<SmartRaceStartPanel>(seconds: 2);

        // Then the strip comes, over the win panel, and goes by itself.
        game.Until<DailyQuestPanel>(seconds: 2);
        Assert.True(game.Shows<EndGamePanel>());
        game.UntilGone<DailyQuestPanel>(seconds: 6);
        game.Tap("Next");
        game.UntilPlaying();
    }

    [Fact]
    public void The_quest_strip_steps_aside_as_soon_as_a_reward_flies_to_the_counters_under_it()
    {
        using TestGame game = WithQuests(winsSoFar: 0);
        game.Tap("Play");
        game.UntilPlaying();
        game.Solve();
        game.Until<DailyQuestPanel>(seconds: 30);
        game.Wait(0.5);
        int coins = game.Balance(EResource.Coin);
        // GrantReward answers whether the reward found a counter to fly to. The reward is granted
        // over the end panel, so the flight heads for counters that lie under the strip.
        Assert.True(RewardHandler.GrantReward(RewardHandler.GetRewards("Coin,50")![0], game.Find<EndGamePanel>()), "no coin counter to fly to");
        // Well before the 4.5 s that it stays otherwise.
        game.UntilGone<DailyQuestPanel>(seconds: 0.5);
        // The balance rises when the coins land, which is later than the strip's leaving, so it is
        // waited for and not read at once.
        game.Until(() => game.Balance(EResource.Coin) == coins + 50, seconds: 10, "the coins to land");
    }

    [Fact]
    public void Each_new_day_draws_new_quests_once_and_a_restart_the_same_day_keeps_them()
    {
        using TestGame game = WithQuests(winsSoFar: 2);
        // Each pass restarts twice: 24 hours on, which must draw new quests, then one hour on,
        // which must keep them. The second pass shows that drawn quests are replaced just as the
        // seeded ones were.
        for (int day = 2; day <= 3; day++)
        {
            game.Restart(hours: 24);
            game.Until<HomePanel>(seconds: 10);
            DateTime drawn = game.Save.dailyCheckInData.lastDaySignIn;
            string[] ids = [.. game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.id)];
            Assert.Equal(3, ids.Length);
            // The seeded Win3 stood at 2, so three zeros show that no progress is carried over
            // into the new day.
            Assert.Equal([0, 0, 0], Progress(game));
            Assert.Equal([1, 2, 3], game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.questLevel));

            game.Restart(hours: 1);
            game.Until<HomePanel>(seconds: 10);
            // A second draw could give the same ids by chance, so the stamp of the draw is
            // compared as well as the ids.
            Assert.Equal(drawn, game.Save.dailyCheckInData.lastDaySignIn);
            Assert.Equal(ids, game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.id));
        }
    }

    [Theory]
    [InlineData(-24)]
    [InlineData(-72)]
    public void A_clock_set_back_keeps_the_days_quests_and_their_ready_chest_and_going_forward_again_draws_none(int hours)
    {
        using TestGame game = WithQuests(winsSoFar: 3);
        DateTime drawn = game.Save.dailyCheckInData.lastDaySignIn;
        // The clock goes back and then forward by the same amount, for example -72 and then +72
        // hours. It ends on the day of the draw, and neither step may count as a new day.
        foreach (int moved in new[] { hours, -hours })
        {
            game.Restart(moved);
            game.Until<HomePanel>(seconds: 10);
            game.Wait(2);
            Assert.Equal(drawn, game.Save.dailyCheckInData.lastDaySignIn);
            Assert.Equal(["Blocks20", "Win3", "Win5"], game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.id));
            Assert.Equal([0, 3, 0], Progress(game));
            Assert.True(game.Save.dailyCheckInData.HasUnclaimed());
        }
    }

    /// <summary>
    /// Win3 starts at 1, so a loss wrongly counted as a win would show as 2, and a reset as 0.
    /// </summary>
    [Fact]
    public void A_lost_level_counts_its_time_but_not_a_win()
    {
        using TestGame game = TestGame.AtHome(arrange: starting =>
        {
            DailyCheckInData data = starting.Save.dailyCheckInData;
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave { quests = [new("Play5", 1, 0, 0, false), new("Win3", 2, 0, 1, false), new("Win5", 3, 0, 0, false)] };
            data.Save();
        });
        game.Tap("Play");
        game.UntilPlaying();
        game.Wait(5);
        game.RunOutOfTime();
        game.Until<TimeOfferPanel>(seconds: 10);
        game.Wait(0.6);
        game.Tap("Close");
        game.Until<LosePanel>(seconds: 10);
        int[] progress = Progress(game);
        // Play5 counts seconds, so five seconds of waiting give at least 5. The upper bound of 300
        // is its full target of five minutes.
        Assert.InRange(progress[0], 5, 300);
        Assert.Equal([1, 0], progress[1..]);
    }

    /// <summary>
    /// Play5 is saved in seconds but shown in minutes, so 90 reads as 1.5 of 5. Win3 is a plain
    /// count and is shown as it is saved.
    /// </summary>
    [Theory]
    [InlineData("Play5", 90, "1.5/5")]
    [InlineData("Play5", 0, "0/5")]
    [InlineData("Play5", 300, "5/5")]
    [InlineData("Win3", 2, "2/3")]
    public void A_quest_row_shows_its_progress_in_the_units_of_its_kind(string quest, int progress, string shown)
    {
        using TestGame game = TestGame.AtHome(arrange: starting =>
        {
            DailyCheckInData data = starting.Save.dailyCheckInData;
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave { quests = [new(quest, 1, progress, progress, false)] };
            data.Save();
        });
        game.Tap("DailyCheckIn");
        // The panel holds more row nodes than the one seeded quest needs, and unused ones are
        // inactive. Filtering by Active leaves the row under test, and Single fails if another is
        // showing.
        DailyQuestItem row = game.Until<DailyCheckInPanel>().Node.FindAllBelow<DailyQuestItem>().Single(item => item.Node.Active);
        Assert.Equal(shown, row.progressTxt.Text);
    }

    /// <summary>How the day stands before a won level, and whether the quest strip follows it.</summary>
    public static TheoryData<string, bool> Days => new()
    {
        { "open", true },
        { "all claimed", false },
        { "no quests a day", false },
        { "below the unlock level", false },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void The_quest_strip_follows_a_won_level_only_while_some_quest_of_the_day_is_unclaimed(string day, bool shown)
    {
        using TestGame game = TestGame.AtHome(day == "below the unlock level" ? 2 : 5, starting =>
        {
            starting.Configure("DailyCheckInNumQuest", day == "no quests a day" ? "0" : "3");
            DailyCheckInData data = starting.Save.dailyCheckInData;
            if (day is "open" or "all claimed")
            {
                bool claimed = day == "all claimed";
                data.lastDaySignIn = TimeManager.Now;
                // The quests are complete in both cases and differ only in the claimed flag, so
                // finished quests with waiting chests still bring the strip.
                data.questSave = new QuestSave { quests = [new("Blocks20", 1, 20, 20, claimed), new("Win3", 2, 3, 3, claimed), new("Win5", 3, 5, 5, claimed)] };
                data.Save();
            }
        });
        game.Tap("Play");
        game.UntilPlaying();
        game.Solve();
        game.Until<EndGamePanel>(seconds: 30);
        // RunUntil answers whether the strip came within six seconds, so one line serves both
        // outcomes. When no strip is expected, it watches for the whole six seconds.
        Assert.Equal(shown, game.RunUntil(game.Shows<DailyQuestPanel>, seconds: 6));
        if (day == "below the unlock level")
        {
            // The day's quests are drawn at the end of the level that reaches the unlock level.
            Assert.Empty(DailyCheckInService.Default.Quests);
            game.Tap("Next");
            game.UntilPlaying();
            game.Solve();
            game.Until<DailyQuestPanel>(seconds: 30);
            Assert.Equal(3, DailyCheckInService.Default.Quests.Count);
        }
    }
}

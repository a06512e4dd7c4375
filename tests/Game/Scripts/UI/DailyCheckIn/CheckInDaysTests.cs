/*
 * Replaces the quest and check-in tables with small ones, starts the clock at FirstDay and works
 * the daily check-in through its panels. One test plays three days in a row, with PlayTwoLevels to
 * fill the quests and Collect to empty each chest. The others begin from WithFirstQuestAt, which
 * writes the progress into the save, and look at midnight and at a kill during a payment. The
 * tables, the settings and the expected sums depend on each other, so they have to be changed
 * together.
 */
using Database;

namespace Tests;

public sealed class CheckInDaysTests
{
    /// <summary>One quest of each kind, each within reach of two won levels.</summary>
    private const string Quests = """
        name,ID,Title,Mission
        Win2,Win2,Win 2 levels,"CompleteLevel,2"
        Blocks3,Blocks3,Collect 3 plates,"RemoveBlock,3"
        Play10,Play10,Play for a while,"InGameTime,10"
        """;

    /// <summary>
    /// QuestID refers to the ID column of the quests above. Three chests with two tickets each make
    /// the six a day that the milestones are built on.
    /// </summary>
    private const string Missions = """
        name,QuestID,Level,Reward,Icon
        Win2,Win2,1,"Coin,10;LoyalTicket,2",icons/trophy
        Blocks3,Blocks3,2,"Coin,10;LoyalTicket,2",icons/block
        Play10,Play10,3,"Coin,10;LoyalTicket,2",icons/clock
        """;

    private static readonly DateTime FirstDay = new(2026, 3, 10, 9, 0, 0);

    /// <summary>
    /// Expects a chest to have just been tapped, and returns only when its panel has gone, so that
    /// the next tap reaches what was behind it.
    /// </summary>
    private static void Collect(TestGame game)
    {
        game.Until<ChestRewardPanel>();
        game.Until("Claim", seconds: 5);
        game.Tap("Claim");
        game.UntilGone<ChestRewardPanel>(seconds: 10);
    }

    /// <summary>
    /// Starts and ends at home. The quest panel follows each win, and leads on by "Next" after the
    /// first and back by "Home" after the second.
    /// </summary>
    private static void PlayTwoLevels(TestGame game)
    {
        game.Tap("Play");
        game.UntilPlaying();
        game.Solve();
        game.Until<DailyQuestPanel>(seconds: 30);
        game.Tap("Next");
        game.UntilPlaying();
        game.Solve();
        game.Until<DailyQuestPanel>(seconds: 30);
        game.Tap("Home");
        game.Until<HomePanel>(seconds: 20);
        game.Wait(1.5);
    }

    [Fact]
    public void Three_days_of_quests_counted_by_play_each_chest_and_milestone_paid_once_and_a_free_spin_at_each_mark()
    {
        using var game = TestGame.AtHome(5, now: FirstDay, arrange: starting =>
        {
            starting.Configure("LavaRace_Enable", "false");
            starting.Configure("SmartRace_Enable", "false");
            // Milestones lie at 5, 10, 15 and 20 tickets, and the days end with 6, 12 and 18, so
            // each day reaches one more and the fourth stays out of reach.
            starting.Configure("LoyalMileStoneInterval", "5");
            // From level 5, two wins a day lead to levels 7, 9 and 11, and each day passes one of
            // these marks.
            starting.Configure("LuckyWheel_LevelMark", "6,8,10");
            starting.Configure("LuckySpin_Unlock", "2");
        }, prepare: () =>
        {
            TableDatabase.Current.Supply("Quest", Quests);
            TableDatabase.Current.Supply("DailyCheckIn", Missions);
        });

        var draws = new HashSet<DateTime>();
        for (int day = 1; day <= 3; day++)
        {
            if (day > 1)
            {
                game.Restart(hours: 24);
                game.Until<HomePanel>(seconds: 20);
                game.Wait(1.5);
                // The gift panel doesn't have to appear, but when it does it must be closed before
                // home can be used.
                if (game.Shows<DailyGiftPanel>())
                {
                    game.Tap("Close");
                    game.UntilGone<DailyGiftPanel>();
                }
            }

            DailyCheckInData data = game.Save.dailyCheckInData;
            // Add returns false for a date already in the set, so each day must have signed in
            // anew.
            Assert.True(draws.Add(data.lastDaySignIn));
            Assert.Equal(["Win2", "Blocks3", "Play10"], data.questSave!.quests.Select(quest => quest.id));
            Assert.All(data.questSave.quests, quest => Assert.Equal((0, false), (quest.currentProgress, quest.rewardClaimed)));

            PlayTwoLevels(game);
            // These are exactly the targets in the quest table, so a count that ran on past its
            // target would fail.
            Assert.Equal([2, 3, 10], game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.currentProgress));

            int tickets = game.Balance(EResource.LoyalTicket);
            game.Tap("DailyCheckIn");
            game.Until<DailyCheckInPanel>();
            for (int chest = 1; chest <= 3; chest++)
            {
                game.Tap($"QuestChest{chest}");
                Collect(game);
                // The second tap on a chest already claimed must open nothing, and the wait gives
                // a wrong panel time to appear.
                game.Tap($"QuestChest{chest}");
                game.Wait(0.5);
                Assert.False(game.Shows<ChestRewardPanel>());
            }
            Assert.Equal(tickets + 6, game.Balance(EResource.LoyalTicket));

            // Six tickets a day reach one milestone a day.
            int coins = game.Balance(EResource.Coin);
            // Milestones count from 0 and days from 1.
            game.Tap($"LoyalChest{day - 1}");
            Collect(game);
            game.Tap($"LoyalChest{day - 1}");
            game.Wait(0.5);
            Assert.False(game.Shows<ChestRewardPanel>());
            // Only the coins among the milestone's rewards are added up, because only the coin
            // balance is compared.
            Assert.Equal(coins + LoyalOfferTable.Default().GetLoyalOfferEntity(day - 1)!.rewards
                .Where(reward => reward.item.resourceType == EResource.Coin).Sum(reward => reward.value), game.Balance(EResource.Coin));
            game.Tap("Close");
            game.UntilGone<DailyCheckInPanel>();

            // Two won levels a day reach the next mark of the wheel: its ticket spins once.
            game.Tap("LuckySpin");
            game.Until<LuckySpinPanel>();
            Assert.Equal(day, game.Save.propertyData.GetInt(LuckySpinHandler.LevelIndexKey));
            game.Tap("PaySpin0");
            // Waits for the wheel to become busy first. Waiting only for it to be idle could
            // succeed before the spin had begun.
            game.Until(() => game.Find<LuckySpinPanel>() is { isBusy: true }, seconds: 30);
            game.Until(() => game.Find<LuckySpinPanel>() is { isBusy: false } && Input.Enabled, seconds: 30);
            Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
            game.Wait(2);
            game.Tap("Close");
            game.UntilGone<LuckySpinPanel>(seconds: 10);
        }

        // Three days of six tickets are all still there, so claiming a milestone doesn't spend
        // them.
        Assert.Equal(18, game.Balance(EResource.LoyalTicket));
        Assert.Equal([true, true, true, false], game.Save.loyalUserData.loyalMilestones!.Select(milestone => milestone.isClaimed));
    }

    [Fact]
    public void A_day_that_begins_while_the_game_runs_replaces_the_quests_once()
    {
        using TestGame game = WithFirstQuestAt(1);
        DateTime first = game.Save.dailyCheckInData.lastDaySignIn;
        DailyQuestBoard board = Open(game);

        // Passes the time up to five seconds before midnight in the background, so that the day
        // changes while the game is running again.
        game.Minimise((Device.LocalNow.Date.AddDays(1) - Device.LocalNow).TotalSeconds - 5);
        game.Wait(70);
        DateTime second = game.Save.dailyCheckInData.lastDaySignIn;
        Assert.NotEqual(first, second);
        Assert.Equal(0, game.Save.dailyCheckInData.questSave!.quests[0].currentProgress);
        // The open board shows the new day's quests in place.
        Assert.Equal("0/2", board.Node.FindAllBelow<DailyQuestItem>()[0].progressTxt.Text);

        // Another two minutes of the same day must not sign in or replace the quests again.
        game.Wait(130);
        Assert.Equal(second, game.Save.dailyCheckInData.lastDaySignIn);
    }

    /// <summary>A quest's chest is claimed and paid at the tap: a kill while its rewards are still on their way loses neither.</summary>
    [Fact]
    public void A_quest_chest_killed_while_it_pays_keeps_its_rewards_and_its_claim()
    {
        using TestGame game = WithFirstQuestAt(2);
        (int coins, int tickets) = (game.Balance(EResource.Coin), game.Balance(EResource.LoyalTicket));
        Open(game);

        game.Tap("QuestChest1");
        game.Until<ChestRewardPanel>();
        // Claim hasn't been tapped yet, so the 10 coins and 2 tickets expected below must have
        // been saved when the chest was opened.
        game.Kill();
        game.UntilStarted();
        game.Until<HomePanel>(seconds: 10);

        Assert.Equal((coins + 10, tickets + 2), (game.Balance(EResource.Coin), game.Balance(EResource.LoyalTicket)));
        Assert.True(game.Save.dailyCheckInData.questSave!.quests[0].rewardClaimed);
        Open(game);
        game.Tap("QuestChest1");
        game.Wait(0.5);
        Assert.False(game.Shows<ChestRewardPanel>());
        Assert.Equal(coins + 10, game.Balance(EResource.Coin));
    }

    /// <summary>At home on the first day, the day's first quest (two wins) that far along.</summary>
    private static TestGame WithFirstQuestAt(int progress)
    {
        var game = TestGame.AtHome(5, now: FirstDay, prepare: () =>
        {
            TableDatabase.Current.Supply("Quest", Quests);
            TableDatabase.Current.Supply("DailyCheckIn", Missions);
        });
        DailyCheckInData data = game.Save.dailyCheckInData;
        data.questSave!.quests[0].currentProgress = progress;
        // Saved at once, so that the progress doesn't depend on a later save.
        data.Save();
        return game;
    }

    private static DailyQuestBoard Open(TestGame game)
    {
        game.Tap("DailyCheckIn");
        return game.Until<DailyCheckInPanel>().Node.FindBelow<DailyQuestBoard>()!;
    }
}

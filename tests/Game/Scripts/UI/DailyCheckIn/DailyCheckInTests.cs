namespace Tests;

public sealed class DailyCheckInTests
{
    private static TestGame WithQuests(int winsSoFar)
    {
        TestGame game = TestGame.AtHome(arrange: starting =>
        {
            starting.Configure("DailyCheckIn_Enable", "true");
            DailyCheckInData data = starting.Save.dailyCheckInData;
            data.lastDaySignIn = TimeManager.Now;
            data.questSave = new QuestSave
            {
                quests = [new("Blocks20", 1, 0, 0, false), new("Win3", 2, 0, winsSoFar, false), new("Win5", 3, 0, 0, false)],
            };
            data.Save();
        });
        return game;
    }

    private static int[] Progress(TestGame game) => [.. game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.currentProgress)];

    [Fact]
    public void A_won_level_counts_its_plates_and_its_win_and_the_quest_panel_follows_with_a_chest_that_pays_once()
    {
        using TestGame game = WithQuests(winsSoFar: 2);
        Assert.Equal(3, DailyCheckInService.Default.Quests.Count);
        game.Tap("Play");
        game.UntilPlaying();
        game.Solve();
        game.Until<DailyQuestPanel>(seconds: 30);
        int[] progress = Progress(game);
        Assert.InRange(progress[0], 1, 20);
        Assert.Equal([3, 1], progress[1..]);

        int coins = game.Balance(EResource.Coin);
        int tickets = game.Balance(EResource.LoyalTicket);
        game.Tap("QuestChest2");
        game.Until<RewardPanel>();
        Assert.Equal((coins + 80, tickets + 2), (game.Balance(EResource.Coin), game.Balance(EResource.LoyalTicket)));
        Assert.True(game.Save.dailyCheckInData.questSave!.quests[1].rewardClaimed);
        game.Tap("OK");
        game.UntilGone<RewardPanel>();
        game.Tap("QuestChest2");
        game.Wait(1);
        Assert.False(game.Shows<RewardPanel>());
        Assert.Equal(coins + 80, game.Balance(EResource.Coin));

        game.Kill();
        game.UntilStarted();
        // The level's own coins may still have been flying at the kill; the chest's are never paid again.
        Assert.InRange(game.Balance(EResource.Coin), coins + 80, coins + 159);
        Assert.Equal(tickets + 2, game.Balance(EResource.LoyalTicket));
        Assert.True(game.Save.dailyCheckInData.questSave!.quests[1].rewardClaimed);
    }

    [Fact]
    public void Each_new_day_draws_new_quests_once_and_a_restart_the_same_day_keeps_them()
    {
        using TestGame game = WithQuests(winsSoFar: 2);
        for (int day = 2; day <= 3; day++)
        {
            game.Restart(hours: 24);
            game.Until<HomePanel>(seconds: 10);
            DateTime drawn = game.Save.dailyCheckInData.lastDaySignIn;
            string[] ids = [.. game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.id)];
            Assert.Equal(3, ids.Length);
            Assert.Equal([0, 0, 0], Progress(game));
            Assert.Equal([1, 2, 3], game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.questLevel));

            game.Restart(hours: 1);
            game.Until<HomePanel>(seconds: 10);
            Assert.Equal(drawn, game.Save.dailyCheckInData.lastDaySignIn);
            Assert.Equal(ids, game.Save.dailyCheckInData.questSave!.quests.Select(quest => quest.id));
        }
    }
}

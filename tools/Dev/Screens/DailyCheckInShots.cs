namespace Dev;

/// <summary>The daily check-in's panels that <c>screens</c> shoots.</summary>
public sealed class DailyCheckInShots : EventShots
{
    public override string Event => "DailyCheckIn";

    public override IEnumerable<Shot> Pictures =>
    [
        new("daily-check-in", "DailyCheckInPanel", $"{Shots.Home}\ntap DailyCheckIn\nwait 1.5", Full: true),
        new("daily-check-in-chests", "DailyCheckInPanel", $"{Shots.Home}\ntap DailyCheckIn\nwait 2.5", Full: true) { Arrange = DayUnderWay },
        new("daily-quest-chest", "ChestRewardPanel", $"{Shots.Home}\ntap DailyCheckIn\nwait 1.5\ntap QuestChest2\nwait 2") { Arrange = DayUnderWay },
        new("loyal-chest-preview", "QuickRewardViewPopUp", $"{Shots.Home}\ntap DailyCheckIn\nwait 1.5\ntap LoyalChest3\nwait 0.6") { Arrange = DayUnderWay },
        // The day's quests after a win, as their strip drops in over the win panel.
        new("daily-quest-strip", "DailyQuestPanel", "config LavaRace_Enable false\nlevel Normal 12\nuntil HomePanel\nwait 1.5\ntap Play\nsolve\nuntil DailyQuestPanel\nwait 0.8"),
    ];

    /// <summary>A day of quests half done: one chest ready, one claimed, and tickets enough for two loyalty chests.</summary>
    private static void DayUnderWay(GameDriver game)
    {
        DailyCheckInData data = game.Save.dailyCheckInData;
        data.lastDaySignIn = TimeManager.Now;
        data.questSave = new QuestSave
        {
            quests = [new("Blocks20", 1, 0, 20, true), new("Win3", 2, 0, 3, false), new("Play10", 3, 120, 270, false)],
        };
        data.Save();
        game.Save.loyalUserData.loyalMilestones = [new(0, 5, true), new(1, 10, false), new(2, 15, false), new(3, 20, false)];
        game.Save.loyalUserData.Save();
        game.Give(EResource.LoyalTicket, 12);
    }
}

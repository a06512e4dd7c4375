/*
 * Checks the notice badges on the home buttons: each lights while its feature has something
 * waiting and goes out once that is dealt with, also after a restart. Badge finds the icon by the
 * button above it, and Lit reads whether it is active. The waits of about four seconds let the
 * badges' repeated check run before the state is read.
 */
namespace Tests;

public sealed class NoticeBadgeTests
{
    /// <summary>
    /// A badge that is out is inactive, so inactive nodes must be searched too. Single throws
    /// unless exactly one badge sits under the named button.
    /// </summary>
    private static NoticeIcon Badge(TestGame game, string button) =>
        game.Until<HomePanel>().Node.FindAllBelow<NoticeIcon>(includeInactive: true)
            .Single(badge => badge.Node.FindAbove<UIHandler.UIButton>()?.Node.Name == button);

    private static bool Lit(TestGame game, string button) => Badge(game, button).Node.Active;

    /// <summary>A player at home with a race to join, the lava race off so that it does not take the race's place.</summary>
    private static TestGame WithRaceToJoin() => TestGame.AtHome(25, starting =>
    {
        starting.Configure("LavaRace_Enable", "false");
        starting.Save.raceData.CreateRace(0, 100);
    });

    /// <summary>Closes the feature's panel and checks that the badge stays out at home, and again after a restart.</summary>
    private static void StaysOutOnceClosed(TestGame game, string button)
    {
        game.Tap("Close");
        game.Wait(4);
        Assert.False(Lit(game, button));

        // The restart shows that the reason for the badge is gone from the save as well, not just
        // hidden on this screen.
        game.Restart();
        game.Until<HomePanel>(seconds: 20);
        game.Wait(4);
        Assert.False(Lit(game, button));
    }

    [Fact]
    public void The_race_badge_lights_while_a_race_can_be_joined_and_stays_out_once_joined_also_after_a_restart()
    {
        using var game = WithRaceToJoin();
        Assert.True(Lit(game, "SmartRace"));

        game.Tap("SmartRace");
        game.Until<SmartRaceStartPanel>();
        game.Tap("Join");
        game.Until<SmartRaceProgressPanel>(seconds: 5);
        StaysOutOnceClosed(game, "SmartRace");
    }

    [Fact]
    public void A_hidden_badge_comes_back_at_the_next_check_while_its_reason_holds()
    {
        using var game = WithRaceToJoin();
        NoticeIcon badge = Badge(game, "SmartRace");
        // Hidden by hand while the race can still be joined, so only the repeated check can bring
        // it back.
        badge.Deactive();
        game.Wait(3.5);
        Assert.True(badge.Node.Active);
    }

    [Fact]
    public void The_gift_badge_lights_while_todays_gift_waits_and_stays_out_once_it_is_claimed_until_the_next_day()
    {
        using var game = TestGame.AtHome(5);
        Assert.True(Lit(game, "DailyGift"));
        game.Tap("DailyGift");
        game.Until<DailyGiftPanel>();
        game.Tap("ClaimGift");
        game.SeeRewardsOff();
        game.Tap("Close");
        game.Wait(4);
        Assert.False(Lit(game, "DailyGift"));

        // An hour later the claimed gift still counts; the further 24 hours below bring the next
        // day's gift.
        game.Restart(hours: 1);
        game.Until<HomePanel>(seconds: 20);
        game.Wait(4);
        Assert.False(Lit(game, "DailyGift"));

        game.Restart(hours: 24);
        game.Until<HomePanel>(seconds: 20);
        game.Wait(4);
        Assert.True(Lit(game, "DailyGift"));
    }

    [Fact]
    public void The_quest_badge_lights_for_a_finished_quest_and_stays_out_once_its_chest_is_claimed_also_after_a_restart()
    {
        using var game = TestGame.AtHome(5, starting =>
        {
            DailyCheckInData data = starting.Save.dailyCheckInData;
            // Signed in today already, which leaves the finished quest as the reason for the
            // badge.
            data.lastDaySignIn = TimeManager.Now;
            // Only Win3 has progress, standing at 3, so its chest, QuestChest2, is the one to
            // claim, and nothing keeps the badge lit afterwards.
            data.questSave = new QuestSave { quests = [new("Blocks20", 1, 0, 0, false), new("Win3", 2, 0, 3, false), new("Win5", 3, 0, 0, false)] };
            data.Save();
        });
        Assert.True(Lit(game, "DailyCheckIn"));
        game.Tap("DailyCheckIn");
        game.Until<DailyCheckInPanel>();
        game.Tap("QuestChest2");
        game.Until<ChestRewardPanel>();
        game.Until("Claim", seconds: 5);
        game.Tap("Claim");
        game.UntilGone<ChestRewardPanel>(seconds: 10);
        StaysOutOnceClosed(game, "DailyCheckIn");
    }
}

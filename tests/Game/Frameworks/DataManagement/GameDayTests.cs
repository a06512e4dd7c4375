/*
 * Checks when a new day or month begins for the check-in, the daily gift and the challenge
 * calendar, also when the clock is put back. SaveRig sets the time: Restart loads the save at a
 * given moment, and Pass moves on from the present one. Each test first leaves a trace in the
 * save, then looks at which parts a new day clears and which it keeps.
 */
namespace Tests;

public class GameDayTests
{
    [Theory]
    [InlineData(0, "2027-03-12 23:59:00", "2027-03-13 00:00:00", false)]
    [InlineData(0, "2027-03-12 23:59:00", "2027-03-13 00:00:30", true)]
    [InlineData(14400, "2027-03-12 10:00:00", "2027-03-13 03:00:00", false)]
    [InlineData(14400, "2027-03-12 10:00:00", "2027-03-13 04:00:01", true)]
    [InlineData(0, "2027-03-12 10:00:00", "2027-03-12 00:00:00", false)]
    [InlineData(0, "2027-03-12 10:00:00", "2027-03-11 09:00:00", false)]
    public void A_check_in_after_the_last_ones_day_starts_a_new_day(int dayStart, string last, string now, bool isNewDay)
    {
        using var rig = new SaveRig(last);
        rig.Save.userData.CheckIn();
        rig.Save.progressData.totalWinOfDay = 4;
        rig.Save.progressData.PurchaseProduct("starter");
        rig.Save.saleData.CreateDeal(ESaleType.HotDeal, ESaleID.HotDealList1, 60);

        rig.Restart(now);
        // Set before the check-in, which compares the time with this day start.
        SaveRig.Configure("NewDayTime", dayStart);
        rig.Save.userData.CheckIn();

        var progress = rig.Save.progressData;
        // A new day raises the day number, clears the wins and counts its first login. Otherwise
        // the 4 wins stay, and the two check-ins make 2 logins.
        Assert.Equal(isNewDay ? (1, 0, 1) : (0, 4, 2), (rig.Save.userData.day, progress.totalWinOfDay, progress.totalLoginOfDay));
        Assert.Equal(!isNewDay, rig.Save.saleData.ContainsDealOfType(ESaleType.HotDeal));
        // Purchases are counted for good, so a new day leaves them alone.
        Assert.Equal(1, progress.GetTotalPurchase("starter"));
    }

    [Fact]
    public void A_clock_put_back_a_day_and_forward_again_starts_no_day_and_the_days_first_bonus_is_not_offered_again()
    {
        using var rig = new SaveRig("2027-03-12 10:00:00");
        rig.Save.userData.CheckIn();
        rig.Save.progressData.endGameAdsTime = 1;
        rig.Save.progressData.Save();

        // The check-in on the 11th must not become the last one on record, or the return to the
        // 12th would look like a new day and offer the bonus again.
        foreach (string now in new[] { "2027-03-11 09:00:00", "2027-03-12 11:00:00" })
        {
            rig.Restart(now);
            rig.Save.userData.CheckIn();
            Assert.Equal((0, 1), (rig.Save.userData.day, rig.Save.progressData.endGameAdsTime));
        }

        rig.Restart("2027-03-13 00:00:30");
        rig.Save.userData.CheckIn();
        Assert.Equal((1, 0), (rig.Save.userData.day, rig.Save.progressData.endGameAdsTime));
    }

    [Fact]
    public void The_daily_gift_comes_back_exactly_at_the_day_start()
    {
        using var rig = new SaveRig("2027-03-12 23:00:00");
        var gift = rig.Save.dailyGiftData;
        Assert.True(gift.IsReady());

        gift.Claim();
        // 3599 seconds after 23:00 it is 23:59:59, and one more second reaches midnight. Here the
        // limit itself already counts, unlike at the check-in.
        rig.Pass(3599);
        Assert.Equal((false, true), (gift.IsReady(), gift.IsBonusReady()));

        rig.Pass(1);
        Assert.True(gift.IsReady());
    }

    [Fact]
    public void A_save_without_a_bonus_date_waits_for_the_next_day()
    {
        using var rig = new SaveRig();
        rig.RestartWithEntry("DailyGiftData", SaveRig.Encipher("""{"streak":2,"lastBonusClaimed":null}"""));
        // A missing date is not taken as "never claimed": the bonus is held back until the next
        // day has come.
        Assert.False(rig.Save.dailyGiftData.IsBonusReady());

        rig.Pass(14 * 3600);
        Assert.True(rig.Save.dailyGiftData.IsBonusReady());
    }

    [Theory]
    [InlineData("2027-02-28", 28, true)]
    [InlineData("2027-04-01", 30, false)]
    [InlineData("2028-02-29", 29, false)]
    public void The_challenge_calendar_lasts_for_one_month_of_one_year(string now, int days, bool isKept)
    {
        using var rig = new SaveRig("2027-02-05");
        rig.Save.dailyChallengeData.CheckForNewMonth();
        rig.Save.dailyChallengeData.FinishDay(5);
        rig.Save.resourceData.Set(EResource.ChallengeToken, 1);

        rig.Restart(now);
        var calendar = rig.Save.dailyChallengeData;
        calendar.CheckForNewMonth();

        Assert.Equal(Enumerable.Range(1, days), calendar.dayChallenges.Keys);
        Assert.Equal(isKept, calendar.IsChallengeFinished(5));
        // The tokens belong to the calendar and go with it.
        Assert.Equal(isKept ? 1 : 0, rig.Save.resourceData.Get(EResource.ChallengeToken));
    }

    [Fact]
    public void A_clock_set_back_over_a_month_end_keeps_the_calendar_and_replays_no_day()
    {
        using var rig = new SaveRig("2027-01-31 20:00:00");
        rig.Save.dailyChallengeData.CheckForNewMonth();
        rig.Save.dailyChallengeData.FinishDay(31);

        rig.Restart("2027-02-01 09:00:00");
        rig.Save.dailyChallengeData.CheckForNewMonth();
        // The calendar is February's by now, so this finished and claimed day, with its token, is
        // what a clock put back must not wipe out.
        rig.Save.dailyChallengeData.FinishDay(1);
        rig.Save.dailyChallengeData.Get(1).isClaimed = true;
        rig.Save.resourceData.Set(EResource.ChallengeToken, 1);
        rig.Save.dailyChallengeData.Save();

        // Goes back into January and then forward again. In both rounds the 28 days of February
        // and their progress must be kept.
        foreach (string now in new[] { "2027-01-31 20:00:00", "2027-02-01 10:00:00" })
        {
            rig.Restart(now);
            var calendar = rig.Save.dailyChallengeData;
            calendar.CheckForNewMonth();
            Assert.Equal(Enumerable.Range(1, 28), calendar.dayChallenges.Keys);
            Assert.Equal((true, true, 1), (calendar.IsChallengeFinished(1), calendar.Get(1).isClaimed, rig.Save.resourceData.Get(EResource.ChallengeToken)));
            // While the clock says January, days 30 and 31 lie outside the kept calendar and are
            // reported as finished, so they can't be played again. Day 30 was never finished,
            // which shows that the answer doesn't come from old progress.
            Assert.Equal(now.StartsWith("2027-01"), calendar.IsChallengeFinished(31) && calendar.IsChallengeFinished(30));
        }
    }
}

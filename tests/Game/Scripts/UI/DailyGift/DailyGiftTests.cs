/*
 * Checks the seven-day gift calendar and its daily bonus for watching an advertisement. AtCalendar
 * seeds the streak, which counts the gifts claimed so far, and opens the panel; its remainder by
 * seven picks the current slot. The tests claim through the buttons, move the clock with Restart,
 * and compare slots, coins and the save. The gift and the bonus are tracked apart, so claiming one
 * must leave the other ready.
 */
using Platform;

namespace Tests;

public sealed class DailyGiftTests
{
    private static readonly EItemState[] Day1Ready =
        [EItemState.Current, EItemState.Lock, EItemState.Lock, EItemState.Lock, EItemState.Lock, EItemState.Lock, EItemState.Lock];

    private static TestGame AtCalendar(int streak = 0)
    {
        TestGame game = TestGame.AtHome(arrange: starting => starting.Save.dailyGiftData.streak = streak);
        Open(game);
        return game;
    }

    private static DailyGiftPanel Open(TestGame game)
    {
        game.Tap("DailyGift");
        return game.Until<DailyGiftPanel>();
    }

    /// <summary>
    /// Reads each slot from its visible marks. Current is checked first and wins over claimed, and
    /// a slot showing neither counts as locked.
    /// </summary>
    private static EItemState[] States(DailyGiftPanel panel) =>
        [.. panel.slots.Select(slot => slot.currentObj.Active ? EItemState.Current : slot.claimObj.Active ? EItemState.Claimed : EItemState.Lock)];

    private static void ClaimToday(TestGame game)
    {
        game.Tap("ClaimGift");
        game.SeeRewardsOff();
    }

    [Fact]
    public void Each_day_pays_its_own_gift_once_round_the_calendar_and_a_missed_day_keeps_the_place()
    {
        using TestGame game = AtCalendar();
        DailyGiftPanel panel = game.Find<DailyGiftPanel>()!;
        Assert.Equal(Day1Ready, States(panel));
        Assert.False(panel._dayTimeLeft.Node.Active);

        // Eight days are one more than the calendar holds, so the last entry shows the first gift,
        // 50 coins, coming round again.
        int[] paid = new int[8];
        for (int day = 1; day <= 8; day++)
        {
            int coins = game.Balance(EResource.Coin);
            ClaimToday(game);
            paid[day - 1] = game.Balance(EResource.Coin) - coins;
            panel = game.Find<DailyGiftPanel>()!;
            Assert.False(panel.claimBtn.canInteract);
            Assert.True(panel._dayTimeLeft.Node.Active);
            // Day 3 shows three claimed slots and day 8 shows one. Day 7 shows none, because the
            // calendar clears as soon as its last gift is claimed.
            Assert.Equal(Math.Min(day % 7 == 0 ? 0 : day % 7, 7), States(panel).Count(state => state == EItemState.Claimed));

            // A second tap on the same day must leave the streak where it was.
            game.Tap("ClaimGift");
            Assert.Equal(day, game.Save.dailyGiftData.streak);

            // After the third gift the clock jumps three days, so days are missed. The fourth
            // claim must still pay 120, not start over at 50.
            game.Restart(hours: day == 3 ? 72 : 24);
            game.Until<HomePanel>(seconds: 10);
            game.Wait(1.5);
            panel = Open(game);
        }

        Assert.Equal([50, 80, 100, 120, 150, 200, 300, 50], paid);
        Assert.Equal(8, game.Save.dailyGiftData.streak);
        Assert.Equal(EItemState.Current, States(panel)[1]);
    }

    // The claim itself leaves the save to its caller: the gift and its mark must still reach the disk in one frame.
    [Theory]
    [InlineData("ClaimGift", 0)]
    [InlineData("ClaimGift", 1)]
    [InlineData("ClaimGift", 60)]
    [InlineData("BonusGift", 0)]
    [InlineData("BonusGift", 1)]
    public void A_kill_at_any_moment_after_a_claim_pays_it_exactly_once(string button, int framesBeforeKill)
    {
        using TestGame game = AtCalendar();
        int coins = game.Balance(EResource.Coin);
        // Running a single frame after the tap lets the next wait stop close to the moment of
        // payment, so that framesBeforeKill counts from there.
        game.Tap(button, framesAfter: 1);
        game.Until(() => game.Balance(EResource.Coin) > coins, seconds: 60, "the gift to be paid");
        game.Step(framesBeforeKill);

        game.Kill();
        game.Until<HomePanel>(seconds: 10);
        game.Wait(1.5);
        Open(game);
        // The same button is tapped again after the restart. If the mark had been lost while the
        // coins were kept, this tap would pay another 50.
        game.Tap(button);
        game.Wait(3);

        DailyGiftData gift = game.Save.dailyGiftData;
        // Each button must use up its own readiness alone: ClaimGift raises the streak to 1 and
        // leaves the bonus ready, while BonusGift leaves the streak at 0 and the gift ready.
        Assert.Equal(
            (coins + 50, button == "ClaimGift" ? 1 : 0, button == "ClaimGift", button == "BonusGift"),
            (game.Balance(EResource.Coin), gift.streak, !gift.IsReady(), !gift.IsBonusReady()));
    }

    [Fact]
    public void After_the_seventh_gift_the_calendar_starts_again_with_nothing_shown_claimed()
    {
        using TestGame game = AtCalendar(streak: 7);
        Assert.Equal(Day1Ready, States(game.Find<DailyGiftPanel>()!));
    }

    [Fact]
    public void A_bonus_advertisement_that_pays_nothing_frees_close_and_claim()
    {
        using TestGame game = AtCalendar();
        StandIns.Current.Ads.NoFill = true;
        game.Tap("BonusGift");
        DailyGiftPanel panel = game.Find<DailyGiftPanel>()!;
        game.Until(() => !panel.isBusy, seconds: 30, "the advertisement to answer");
        Assert.True(game.Save.dailyGiftData.IsBonusReady());

        ClaimToday(game);
        Assert.Equal(1, game.Save.dailyGiftData.streak);
        game.Tap("Close");
        game.UntilGone<DailyGiftPanel>();
    }

    [Fact]
    public void A_watched_bonus_pays_once_a_day_besides_the_claimed_gift_and_the_panel_stays_while_it_plays()
    {
        using TestGame game = AtCalendar();
        ClaimToday(game);
        int coins = game.Balance(EResource.Coin);
        game.Tap("BonusGift");
        DailyGiftPanel panel = game.Find<DailyGiftPanel>()!;
        Assert.True(panel.isBusy);
        // Close is called directly, as a tap might not reach the button. The panel has to refuse
        // by itself while isBusy is set.
        panel.Close();
        Assert.True(game.Shows<DailyGiftPanel>());

        game.Until<RewardPanel>(seconds: 60);
        Assert.Equal(coins + 50, game.Balance(EResource.Coin));
        Assert.False(game.Save.dailyGiftData.IsBonusReady());
        game.Tap("OK");
        game.UntilGone<RewardPanel>();
        Assert.False(panel.bonusRewardBtn.canInteract);

        // Restarting without moving the clock stays on the same day, so the used bonus must be
        // read back from the save.
        game.Restart();
        Assert.Equal((1, false), (game.Save.dailyGiftData.streak, game.Save.dailyGiftData.IsBonusReady()));
    }
}

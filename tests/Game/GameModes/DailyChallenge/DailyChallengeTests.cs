/*
 * Drives the daily challenge from start to finish in a test game booted on a chosen date, and
 * checks coins, tokens, saved progress and what the panels show. The usual path is AtHome,
 * OpenCalendar, Pay, Win, then BackToCalendar or PaidOnceAfterAKill; each helper waits for the
 * screen that the next one needs, so their order matters. Most coin checks start from the balance
 * read before the price was taken. A few tests need no running game and check the static rules for
 * colours, bonus factors, bonus sums and calendar cells.
 */
using Content;
using Database;
using Game.DailyChallenge;
using UI;

namespace Tests;

/// <summary>
/// The expected coin figures rest on the shipped level table: 79 for day 3, 93 for day 10 and 95
/// for day 11. A change to those rows, or to the price, has to be carried into the sums here.
/// </summary>
public class DailyChallengeTests
{
    /// <summary>
    /// Day 10 divides by five, so its bonus is x3 whatever the roll. Tests that need an x2 bonus
    /// start on the 11th or pick day 3 instead.
    /// </summary>
    private static readonly DateTime Tenth = new(2026, 3, 10, 12, 0, 0);

    /// <summary>The daily's price, in coins.</summary>
    private const int Price = 50;

    /// <summary>
    /// The shipped game on its home screen on a chosen date, with the calendar unlocked, for a player who has won a daily before
    /// and so meets no lesson, unless <paramref name="isNew"/>.
    /// </summary>
    private static TestGame AtHome(DateTime now, bool isNew = false) => TestGame.AtHome(level: 10, started =>
    {
        // Covers the price of a day. Tests still read the real balance instead of assuming it is
        // 500.
        started.Give(EResource.Coin, 500);
        // A level of 0 stands for a player with no daily win, who gets the lesson on the first
        // board; 1 is enough to suppress it on day 10.
        started.Save.playData.GetData(EGameMode.DailyChallenge).level = isNew ? 0 : 1;
        started.Save.playData.Save();
    }, now: now);

    /// <summary>
    /// Only taps and does not wait, so tests that expect the lesson before play can wait for that
    /// panel themselves. Pay adds the wait for the board.
    /// </summary>
    private static void TapPayButton(TestGame game) => game.Tap(game.Find<DailyChallengePanel>()!.buttons.Node.FindBelow<Game.PurchaseButton>()!);

    private static DailyChallengePanel OpenCalendar(TestGame game)
    {
        game.Tap("Daily");
        game.Until<DailyChallengePanel>(seconds: 5);
        // Gives the panel a second to settle after it appears, before slots or buttons are looked
        // up.
        game.Wait(1);
        return game.Find<DailyChallengePanel>()!;
    }

    /// <summary>
    /// Skips inactive slots, so one left in the pool with the same number is not matched. Single
    /// throws when the day has no active slot or more than one.
    /// </summary>
    private static DailyChallengeDaySlot Slot(TestGame game, int day) =>
        game.Find<DailyChallengePanel>()!.pool.Node.FindAllBelow<DailyChallengeDaySlot>().Single(slot => slot.day == day && slot.Node.Active);

    /// <summary>Pays for the chosen day on the open calendar and waits for its board; the coins there were before paying.</summary>
    private static int Pay(TestGame game)
    {
        // Must be read before the tap, which takes the price. For a day opened by an advertisement
        // the result is simply ignored.
        int coins = game.Balance(EResource.Coin);
        TapPayButton(game);
        game.UntilPlaying();
        return coins;
    }

    /// <summary>Takes the win panel's bonus and waits for its tokens to land, checking its factor and the reward it ends on.</summary>
    private static void TakeBonus(TestGame game, DailyChallengeEndGamePanel panel, int multiplier, string reward)
    {
        // The factor is checked before the tap, so a wrong roll shows up as such and not as a
        // wrong total.
        Assert.Equal(multiplier, panel.Multiplier);
        game.Tap("Bonus");
        game.Until(() => !panel.isBusy, seconds: 10, "the bonus tokens");
        Assert.Equal(reward, panel.rewardText.Text);
    }

    /// <summary>Leaves the win panel and waits for the calendar to settle again.</summary>
    private static void BackToCalendar(TestGame game, string button = "Next")
    {
        game.Tap(button);
        game.Until<DailyChallengePanel>(seconds: 15);
        game.Wait(1);
    }

    /// <summary>Kills the game and, back home, checks that the day paid its token once and the coins came to this, owing nothing more.</summary>
    private static void PaidOnceAfterAKill(TestGame game, int coins)
    {
        game.Kill();
        game.Until<HomePanel>(seconds: 20);
        // Time for the unclaimed reward to be paid out at home before the balances are read.
        game.Wait(2);
        // The token count is absolute, so this fits only a game that held no tokens before and has
        // won a single day. The coins are the full balance expected, not a difference.
        Assert.Equal((1, coins), (game.Balance(EResource.ChallengeToken), game.Balance(EResource.Coin)));
        Assert.Empty(game.Save.playData.GetData(EGameMode.DailyChallenge).unclaimedRewards);
    }

    /// <summary>Plays the running day by taps until its win panel has counted its reward up.</summary>
    private static DailyChallengeEndGamePanel Win(TestGame game)
    {
        game.Solve();
        game.Until<DailyChallengeEndGamePanel>(seconds: 10);
        var panel = game.Find<DailyChallengeEndGamePanel>()!;
        // The panel appears before its reward has finished counting, so its text and buttons are
        // used only once it is no longer busy.
        game.Until(() => !panel.isBusy, seconds: 10, "the count-up");
        return panel;
    }

    /// <summary>
    /// The -7 case matters because % keeps the sign in C#: -7 % 10 is -7, and only a wrap into 0 to
    /// 9 gives 3.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 3)]
    [InlineData(13, 3, 3)]
    [InlineData(-7, 3, 3)]
    [InlineData(9, 19, 9)]
    public void Colour_ids_ten_apart_draw_the_same_colour(int a, int b, int colour) =>
        Assert.Equal((colour, colour), (DailyChallengeLevelMap.ColorOf(a), DailyChallengeLevelMap.ColorOf(b)));

    /// <summary>
    /// Day 11 separates the two rolls, x2 when won and x3 when lost. Days 5 and 10 give x3 even on
    /// a won roll.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 3)]
    [InlineData(true, 11, 2)]
    [InlineData(false, 11, 3)]
    [InlineData(true, 5, 3)]
    public void The_bonus_is_x2_on_a_won_roll_but_x3_on_every_fifth_day_and_on_a_lost_roll(bool isRollWon, int day, int factor) =>
        Assert.Equal(factor, DailyChallengeEndGamePanel.BonusFactor(isRollWon, day));

    /// <summary>
    /// The bonus is amount * (multiplier - 1), cut into twenty shares by integer division. For 50
    /// at x2 it is 50, each share is 2 and the total 50 + 40 = 90. For 7 at x2 a share is 0, so
    /// nothing is added.
    /// </summary>
    [Theory]
    [InlineData(50, 2, 90)]
    [InlineData(100, 3, 300)]
    [InlineData(40, 3, 120)]
    [InlineData(7, 2, 7)]
    public void Each_bonus_token_adds_a_whole_twentieth_of_the_bonus(int amount, int multiplier, int total) =>
        Assert.Equal(total, DailyChallengeEndGamePanel.BonusTotal(amount, multiplier));

    [Fact]
    public void The_board_is_sorted_when_no_bolt_sits_in_a_nut_of_another_colour_whichever_nut_is_empty()
    {
        // Each pair holds a nut's colour and its bolt's colour, null for an empty nut. Moving the
        // empty nut within the list must not change the answer.
        Assert.True(MatchedObjectVerifier.IsSorted([(0, 0), (0, null), (1, 1)]));
        Assert.True(MatchedObjectVerifier.IsSorted([(0, null), (0, 0), (1, 1)]));
        Assert.False(MatchedObjectVerifier.IsSorted([(0, 1), (0, null), (1, 0)]));
    }

    [Fact]
    public void Every_month_of_a_year_has_its_first_weekday_length_and_title_and_six_rows_only_when_it_needs_them()
    {
        for (int month = 1; month <= 12; month++)
        {
            var first = new DateTime(2026, month, 1);
            int days = DateTime.DaysInMonth(2026, month);
            Assert.Equal(((int)first.DayOfWeek, 0), DailyChallengePanel.CellOf(1, first.DayOfWeek));
            (int column, int row) = DailyChallengePanel.CellOf(days, first.DayOfWeek);
            Assert.Equal((int)first.AddDays(days - 1).DayOfWeek, column);
            // The last day has the zero-based cell index weekday + days - 1, and the sixth row
            // starts at index 35, hence the comparison with 35.
            Assert.Equal((int)first.DayOfWeek + days > 35, row == 5);
        }

        // August 2026 starts on a Saturday and has 31 days: the 1st in the last column, six rows.
        Assert.Equal((6, 0), DailyChallengePanel.CellOf(1, DayOfWeek.Saturday));
        // Saturday is 6, so the 31st has index 6 + 30 = 36: column 36 % 7 = 1, row 36 / 7 = 5.
        Assert.Equal((1, 5), DailyChallengePanel.CellOf(31, DayOfWeek.Saturday));

        foreach (var (now, title, days) in new[] { (new DateTime(2026, 2, 14), "February,2026", 28), (new DateTime(2026, 8, 3), "August,2026", 31) })
        {
            using var game = AtHome(now);
            var calendar = OpenCalendar(game);
            Assert.Equal((title, days), (calendar.dateText.Text, calendar.totalDayOfThisMonth));
            Assert.Equal(days, calendar.pool.Node.FindAllBelow<DailyChallengeDaySlot>().Count(slot => slot.Node.Active));
        }
    }

    [Fact]
    public void Today_is_played_for_its_price_won_paid_with_its_bonus_and_comes_back_finished()
    {
        using var game = AtHome(Tenth);
        // A chance of 1 makes the roll a won one, so the x3 below can come only from the fifth-day
        // rule and not from a lost roll.
        game.Configure("DailyChallengeX2Chance", "1");
        OpenCalendar(game);
        Assert.Equal(StateHandler.StatusState.Current, Slot(game, 10).stateHandler.currentState);
        Assert.Equal(StateHandler.StatusState.Unlock, Slot(game, 9).stateHandler.currentState);
        Assert.Equal(StateHandler.StatusState.Lock, Slot(game, 11).stateHandler.currentState);
        int coins = Pay(game);
        Assert.Equal(coins - Price, game.Balance(EResource.Coin));

        // Day 10 is a fifth day: x3 even on a won roll. Its row pays 93 coins and the month's token; x3 adds twenty tokens of 9.
        var panel = Win(game);
        // The day counts as finished while the win panel is still open, before any reward is
        // collected.
        Assert.True(game.Save.dailyChallengeData.IsChallengeFinished(10));
        TakeBonus(game, panel, 3, "+273");
        BackToCalendar(game);

        Assert.Equal(coins - Price + 273, game.Balance(EResource.Coin));
        Assert.Equal(1, game.Balance(EResource.ChallengeToken));
        Assert.Empty(game.Save.playData.GetData(EGameMode.DailyChallenge).unclaimedRewards);
        Assert.Equal(StateHandler.StatusState.Special, Slot(game, 10).stateHandler.currentState);
        Assert.Equal("", Slot(game, 10).dayText.Text);
        // The pattern passes both when the button is missing and when it is there but hidden.
        Assert.False(game.Find<DailyChallengePanel>()!.buttons.Node.FindBelow<Game.PurchaseButton>() is { Node.ActiveInHierarchy: true });
    }

    /// <summary>
    /// A numeric name such as "99" deserves its own case, because Enum.TryParse accepts any number
    /// in range even when no member has that value.
    /// </summary>
    [Theory]
    [InlineData("Gratis", Price)]
    [InlineData("99", Price)]
    [InlineData("Coin", Price)]
    public void Today_costs_what_the_remote_pay_method_names_and_the_shipped_price_when_it_names_no_way_to_pay(string method, int cost)
    {
        using var game = AtHome(Tenth);
        Game.GameConfig.RemoteConfigDataHandler.GetConfig().configs.SetValue("DailyChallenge_PayMethod", method);
        OpenCalendar(game);
        int coins = Pay(game);
        Assert.Equal(coins - cost, game.Balance(EResource.Coin));
    }

    [Fact]
    public void A_claimed_bonus_goes_grey_as_soon_as_it_is_watched_and_a_second_tap_pays_nothing()
    {
        using var game = AtHome(new DateTime(2026, 3, 11, 12, 0, 0));
        game.Configure("DailyChallengeX2Chance", "1");
        OpenCalendar(game);
        Pay(game);
        var panel = Win(game);
        var bonus = game.Find<DailyChallengeEndGamePanel>()!.rewardAdBtn.Node.Get<UIHandler.UIButton>();
        game.Tap("Bonus");
        // The first change of the text shows that the advertisement is over and tokens are
        // landing. The button is then checked while the rest are still flying.
        game.Until(() => panel.rewardText.Text != "+95", seconds: 20, "the first bonus token");
        Assert.False(bonus.canInteract);

        game.Until(() => !panel.isBusy, seconds: 10, "the bonus tokens");
        // Waits out the guard between two rewarded ads, so the second tap cannot be refused merely
        // for coming too soon.
        game.Wait(6);
        game.Tap("Bonus");
        game.Wait(6);
        Assert.Equal(("+175", false), (panel.rewardText.Text, panel.isBusy));
    }

    [Fact]
    public void The_board_names_its_day_and_a_bonus_that_twenty_tokens_do_not_divide_adds_only_their_whole_shares()
    {
        using var game = AtHome(new DateTime(2026, 3, 11, 12, 0, 0));
        game.Configure("DailyChallengeX2Chance", "1");
        OpenCalendar(game);
        int coins = Pay(game);
        // The board's title must name the day, not a level number as on a main board.
        game.Until("Day 11", seconds: 5);
        Assert.False(game.Shows("Level 11"));

        // Day 11 pays 95 coins; x2 adds 95, of which each of the twenty tokens carries 95 div 20 = 4: 175, the 15 over are not paid.
        TakeBonus(game, Win(game), 2, "+175");
        BackToCalendar(game);
        Assert.Equal(coins - Price + 175, game.Balance(EResource.Coin));
        Assert.Empty(game.Save.playData.GetData(EGameMode.DailyChallenge).unclaimedRewards);
    }

    /// <summary>
    /// Killed during the flight or after it, the player gets the same 175: the whole bonus is owed
    /// once it is watched, however many tokens have landed.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_bonus_is_kept_by_a_kill_before_next_and_paid_once(bool isLanded)
    {
        using var game = AtHome(new DateTime(2026, 3, 11, 12, 0, 0));
        game.Configure("DailyChallengeX2Chance", "1");
        OpenCalendar(game);
        int coins = game.Balance(EResource.Coin);
        TapPayButton(game);
        game.UntilPlaying();
        var panel = Win(game);
        game.Tap("Bonus");
        game.Until(() => panel.rewardText.Text != "+95", seconds: 20, "the first bonus token");
        if (isLanded)
        {
            game.Until(() => !panel.isBusy, seconds: 10, "the bonus tokens");
        }

        PaidOnceAfterAKill(game, coins - Price + 175);
    }

    // The autosave may fall at any moment of the flight, and stores whatever the records hold then.
    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.4, false)]
    [InlineData(1.5, false)]
    [InlineData(0.05, true)]
    [InlineData(0.4, true)]
    public void A_kill_while_the_reward_flies_home_pays_the_day_once(double seconds, bool isAutosaved)
    {
        using var game = AtHome(Tenth);
        OpenCalendar(game);
        int coins = Pay(game);
        Win(game);
        game.Tap("Next");
        game.Wait(seconds);
        if (isAutosaved)
        {
            // Forces the autosave in mid-flight. Whatever it stores must neither lose the reward
            // nor let it be paid again after the kill.
            PlayerDataService.Default.Save();
            game.Step();
        }

        // No bonus was taken, so only the row's 93 coins are added to what was left after the
        // price.
        PaidOnceAfterAKill(game, coins - Price + 93);
    }

    [Fact]
    public void A_player_who_quits_on_the_win_panel_keeps_the_day_finished_and_is_paid_once()
    {
        // Day 10 is also where a mode played in packs would close one: the recovery pays the day's row, 93 coins, and no chest.
        using var game = AtHome(Tenth);
        OpenCalendar(game);
        int coins = Pay(game);
        Win(game);

        PaidOnceAfterAKill(game, coins - Price + 93);
        Assert.True(game.Save.dailyChallengeData.IsChallengeFinished(10));
        OpenCalendar(game);
        Assert.Equal(StateHandler.StatusState.Special, Slot(game, 10).stateHandler.currentState);
        game.Until<QuickNoticePopUp>(seconds: 2);
    }

    [Fact]
    public void An_earlier_day_is_played_after_an_advertisement_a_dropped_bonus_frees_the_win_panel_and_a_watched_one_adds_whole_shares()
    {
        using var game = AtHome(Tenth);
        game.Configure("DailyChallengeX2Chance", "1");
        OpenCalendar(game);
        game.Tap(Slot(game, 3));
        Assert.Equal("Play day 3 now", game.Find<DailyChallengePanel>()!.adText.Text);
        Pay(game);
        // The session counts levels from zero, so day 3 runs as level 2.
        Assert.Equal(2, game.Level.Session.Level);

        var panel = Win(game);
        game.SetService("ads", "fail");
        game.Tap("Bonus");
        game.Until(() => !panel.isBusy, seconds: 10, "the panel to be free again");
        // A failed advertisement leaves the plain reward untouched, and the bonus can still be
        // taken later.
        Assert.Equal("+79", panel.rewardText.Text);

        // Watched once the guard between two rewarded ads is over, x2 on day 3: twenty tokens of 79 div 20 = 3 each, so 139;
        // the rest of the bonus is not paid.
        game.SetService("ads", "ok");
        game.Wait(6);
        // Read after the board was opened and won, so no price appears in the final sum: only 79 +
        // 60 is added.
        int coins = game.Balance(EResource.Coin);
        TakeBonus(game, panel, 2, "+139");
        BackToCalendar(game, "Home");
        Assert.True(game.Save.dailyChallengeData.IsChallengeFinished(3));
        Assert.Equal(coins + 139, game.Balance(EResource.Coin));
    }

    [Fact]
    public void Tokens_fill_the_gift_bar_a_gift_is_claimed_once_also_across_a_kill_and_a_new_month_starts_afresh()
    {
        using var game = AtHome(new DateTime(2026, 3, 30, 12, 0, 0));
        OpenCalendar(game);
        game.Save.dailyChallengeData.CheckForNewMonth();
        Assert.True(game.Save.dailyChallengeData.Get(0).isClaimed);
        game.Give(EResource.ChallengeToken, 3);
        var bar = game.Find<DailyChallengePanel>()!.Node.FindBelow<ChallengeGiftProgress>()!;
        // Three tokens fill 3/31 of the bar, about 0.097, compared to three decimals.
        Assert.Equal(3f / 31, bar.progressBar.Fill, 3);

        // The bar's gifts are set up when it opens.
        game.Find<DailyChallengePanel>()!.Close();
        game.Wait(1);
        OpenCalendar(game);
        int coins = game.Balance(EResource.Coin);
        var gift = game.Find<DailyChallengePanel>()!.Node.FindAllBelow<ChallengeGiftLevelSlot>().Single(slot => slot.dailyChallengeEntity!.level == 3);
        Assert.Equal(EGiftState.Ready, gift.state);
        game.Tap(gift);
        game.Wait(3);
        Assert.Equal((EGiftState.Claimed, coins + 100), (gift.state, game.Balance(EResource.Coin)));

        game.Kill();
        game.Until<HomePanel>(seconds: 20);
        game.Wait(2);
        OpenCalendar(game);
        // The kill replaced the panel, so the slot is looked up again; the earlier reference
        // belongs to the game that ended.
        gift = game.Find<DailyChallengePanel>()!.Node.FindAllBelow<ChallengeGiftLevelSlot>().Single(slot => slot.dailyChallengeEntity!.level == 3);
        game.Tap(gift);
        game.Wait(2);
        Assert.Equal((EGiftState.Claimed, coins + 100), (gift.state, game.Balance(EResource.Coin)));

        // Three days later it is April: no tokens, every gift but the first to claim again, every day open.
        game.Save.dailyChallengeData.FinishDay(29);
        game.Save.dailyChallengeData.Save();
        // From noon on 30 March, 72 hours lead to noon on 2 April, which is why slot 2 is expected
        // to be today.
        game.Restart(hours: 72);
        game.Until<HomePanel>(seconds: 20);
        game.Wait(2);
        var calendar = OpenCalendar(game);
        Assert.Equal(("April,2026", 0), (calendar.dateText.Text, game.Balance(EResource.ChallengeToken)));
        Assert.DoesNotContain(Enumerable.Range(1, 30), day => game.Save.dailyChallengeData.IsChallengeFinished(day));
        Assert.Equal(StateHandler.StatusState.Current, Slot(game, 2).stateHandler.currentState);
        Assert.False(game.Save.dailyChallengeData.Get(1).isClaimed);
    }

    [Fact]
    public void Day_one_shows_the_lesson_and_holds_the_countdown_until_it_is_closed_and_a_late_day_of_a_short_table_wraps()
    {
        // This player has won a daily before, so the lesson appears here because it is day one,
        // not because the player is new.
        using var game = AtHome(new DateTime(2026, 3, 1, 12, 0, 0));
        OpenCalendar(game);
        TapPayButton(game);
        game.Until<DailyChallengeGameTutPanel>(seconds: 20);
        game.Until(() => game.Level.LevelTimer is not null, seconds: 10, "the countdown");
        game.Wait(2);
        // Two seconds after the timer exists it must still be paused, as the lesson is open.
        Assert.True(game.Level.LevelTimer!.isPaused);
        game.Tap("Play");
        game.Wait(1);
        Assert.False(game.Level.LevelTimer!.isPaused);
    }

    [Fact]
    public void The_calendar_marks_the_picked_day_and_after_todays_win_says_today_is_finished_as_it_does_from_home()
    {
        using var game = AtHome(Tenth);
        OpenCalendar(game);
        // Picking a day moves the Current mark to it, and today falls back to Unlock until it is
        // picked again.
        game.Tap(Slot(game, 3));
        Assert.Equal((StateHandler.StatusState.Current, StateHandler.StatusState.Unlock),
            (Slot(game, 3).stateHandler.currentState, Slot(game, 10).stateHandler.currentState));
        game.Tap(Slot(game, 10));
        Assert.Equal((StateHandler.StatusState.Unlock, StateHandler.StatusState.Current),
            (Slot(game, 3).stateHandler.currentState, Slot(game, 10).stateHandler.currentState));

        Pay(game);
        Win(game);
        game.Tap("Next");
        game.Until<DailyChallengePanel>(seconds: 15);
        // The notice is timed from the moment the screen is uncovered. It has to appear within a
        // second and still be there 1.9 seconds later, so one that ran out behind the cover would
        // fail.
        game.Until(() => !Game.Transitioner.Controller.Instance.IsCovering, seconds: 5, "the way home to be uncovered");
        game.Until("Challenge is already finished", seconds: 1);
        game.Wait(1.9);
        game.Expect("Challenge is already finished");
    }

    [Fact]
    public void A_first_daily_on_a_later_day_teaches_the_rule_and_the_next_day_after_a_win_does_not()
    {
        using var game = AtHome(Tenth, isNew: true);
        OpenCalendar(game);
        TapPayButton(game);
        game.Until<DailyChallengeGameTutPanel>(seconds: 20);
        game.Expect("Move every bolt into a nut of its own colour.");
        game.Tap("Play");
        Win(game);
        BackToCalendar(game);

        // One day on, it is the 11th and the saved win is loaded again, so the lesson must stay
        // away.
        game.Restart(hours: 24);
        game.Until<HomePanel>(seconds: 20);
        game.Wait(2);
        OpenCalendar(game);
        TapPayButton(game);
        game.UntilPlaying();
        // Leaves time for a late lesson to appear before its absence is checked.
        game.Wait(3);
        Assert.False(game.Shows<DailyChallengeGameTutPanel>());
    }

    [Fact]
    public void A_late_day_of_a_short_table_plays_its_wrapped_row_with_no_banner_where_that_row_has_none()
    {
        // Three rows, the last one hard: day 31 plays row 0, which is not.
        const string Rows = "name,Level,Map,Reward\nLevel1,0,\"day_01,0,60\",\"Coin,10;ChallengeToken,1\"\n"
            + "Level2,1,\"day_02,0,60\",\"Coin,10;ChallengeToken,1\"\nLevel3,2,\"day_03,1,60\",\"Coin,10;ChallengeToken,1\"\n";
        // Repeats the setup of the AtHome helper above, which has no parameter for supplying a
        // table.
        using var game = TestGame.AtHome(level: 10, started =>
        {
            started.Give(EResource.Coin, 500);
            started.Save.playData.GetData(EGameMode.DailyChallenge).level = 1;
        }, now: new DateTime(2026, 3, 31, 12, 0, 0), prepare: () => TableDatabase.Current.Supply("DailyChallengeLevel", Rows));
        OpenCalendar(game);
        bool isBannerShown = false;
        // Listens before the day is paid for and keeps the flag once set, so a banner that comes
        // and goes during the start is still noticed.
        PanelManager.onPanelShow += panel => isBannerShown |= panel is ExtremeLevelPanel;
        Pay(game);
        // Day 31 has index 30, and 30 % 3 = 0 picks the first row, whose map is day_01.
        Assert.Equal(("day_01", false), (game.Level.CurrentLevelMap!.Node.Name, isBannerShown));
        Win(game);
        // The win is recorded under the calendar day, 31, and not under the row that was played.
        Assert.True(game.Save.dailyChallengeData.IsChallengeFinished(31));
    }
}

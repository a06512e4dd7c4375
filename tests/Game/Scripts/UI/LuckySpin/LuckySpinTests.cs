/*
 * Tests the lucky spin at home: how won levels reach marks that give wheel tickets, how a spin is
 * paid for, and what survives a restart or a kill. AtHome fixes the marks, the prices and the
 * starting balances, so the expected numbers follow from its arguments. Spin carries one paid spin
 * through to the landed prize and returns the reward under the pointer, which the tests then
 * compare with the balances. As the prize is not known beforehand, tests that count tickets must
 * allow for tickets won.
 */
namespace Tests;

public sealed class LuckySpinTests
{
    /// <summary>A player on that level of the main mode (so one fewer won), with the wheel's marks and one prize in every slot.</summary>
    private static TestGame AtHome(int level, string marks = "5,15,30", int collected = 0, int tickets = 0, int spinTickets = 0) =>
        TestGame.AtHome(level, game =>
        {
            game.Configure("LuckyWheel_LevelMark", marks);
            game.Configure("LuckySpin_Unlock", "2");
            game.Configure("LuckySpinPrice", "5");
            // Keeps the race's own invitation from coming up over home at the higher levels.
            game.Configure("LavaRace_Enable", "false");
            // Holds how many marks were already collected: with 2 collected of 5, 15 and 30, the
            // next mark is 30.
            game.Save.propertyData.SetInt(LuckySpinHandler.LevelIndexKey, collected);
            // Gives the difference, which may be negative, so the balance ends at exactly the
            // wanted number whatever a new player starts with.
            game.Give(EResource.Ticket, tickets - game.Balance(EResource.Ticket));
            game.Give(EResource.LuckyWheelTicket, spinTickets);
        });

    /// <summary>Spins by the named pay button, waits until the prize has landed and gives the prize that the pointer shows.</summary>
    private static Reward Spin(TestGame game, string pay)
    {
        game.Tap(pay);
        // The panel is not busy before the spin begins either, so without waiting for busy first
        // the next wait could pass at once.
        game.Until(() => game.Find<LuckySpinPanel>() is { isBusy: true }, seconds: 30);
        game.Until(() => game.Find<LuckySpinPanel>() is { isBusy: false } && Input.Enabled, seconds: 30);
        // A prize is promised while it flies and joins the balance when it lands; balances read
        // earlier would be too low.
        game.Until(() => game.Save.resourceData.promised.Count == 0, seconds: 10, "the prize to land");
        game.Wait(0.5);
        LuckySpinWheel wheel = game.Find<LuckySpinWheel>()!;
        // Read from the wheel's actual rotation, so the returned prize is the one the player sees
        // under the pointer.
        return wheel.slots[wheel.SlotAt(wheel.wheel.LocalRotation)].rewardPackage!;
    }

    private static int TicketsWon(params Reward[] prizes) =>
        prizes.Where(prize => prize.item.resourceType == EResource.Ticket).Sum(prize => prize.value);

    /// <summary>
    /// The current level is not yet won: level 5 means 4 wins, 1 short of mark 5. Level 17 means 16
    /// wins, and with two marks collected the next is 30, so 14 remain.
    /// </summary>
    [Theory]
    [InlineData(5, 0, "Complete 1 more levels to spin")]
    [InlineData(17, 2, "Complete 14 more levels to spin")]
    public void Short_of_the_next_mark_the_button_says_how_far_it_is(int level, int collected, string notice)
    {
        using var game = AtHome(level, collected: collected);
        game.Tap("LuckySpin");
        game.Expect(notice);
        Assert.Null(game.Find<LuckySpinPanel>());
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
    }

    [Fact]
    public void The_gift_levels_won_in_the_lava_race_count_toward_the_next_mark()
    {
        using var game = AtHome(5);
        // Four levels won plus one gift level make 5, which reaches the first mark.
        game.Save.propertyData.SetInt("LavaRaceSpecialLevelPlayed", 1);

        game.Tap("LuckySpin");

        game.Until<LuckySpinPanel>();
        Assert.Equal(1, game.Save.propertyData.GetInt(LuckySpinHandler.LevelIndexKey));
    }

    [Fact]
    public void A_reached_mark_gives_one_ticket_which_spins_once_and_the_prize_is_kept_after_a_restart()
    {
        using var game = AtHome(6);
        game.Tap("LuckySpin");
        game.Until<LuckySpinPanel>();
        Assert.Equal(1, game.Save.propertyData.GetInt(LuckySpinHandler.LevelIndexKey));
        Assert.Equal("5/15", game.Find<LuckySpinProgressSmall>()!.levelProgressText.Text);
        game.Wait(1);
        LuckySpinProgress bar = game.Find<LuckySpinProgress>()!;
        // The bar runs from the collected mark 5 to the next mark 15, so exactly 5 wins leave it
        // empty.
        Assert.Equal(("5", "15", 0f), (bar.levelProgressTexts[0].Text, bar.targetLevelText.Text, bar.progressBar.Fill));

        // Distinct is needed because enum names that share a value are listed repeatedly, and
        // ToDictionary throws on a repeated key.
        Dictionary<EResource, int> before = Enum.GetValues<EResource>().Distinct().ToDictionary(item => item, game.Balance);
        Reward won = Spin(game, "PaySpin0");
        EResource prize = won.item.resourceType;
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
        Assert.Equal(before[prize] + won.value, game.Balance(prize));

        game.Kill();
        game.UntilStarted();
        Assert.Equal(before[prize] + won.value, game.Balance(prize));
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
        // Had the collected mark been lost in the kill, the same five wins would give another
        // ticket.
        Assert.Equal(1, game.Save.propertyData.GetInt(LuckySpinHandler.LevelIndexKey));
    }

    [Fact]
    public void A_game_killed_while_the_prize_flies_keeps_the_prize_and_the_spent_ticket()
    {
        using var game = AtHome(6);
        game.Tap("LuckySpin");
        Dictionary<EResource, int> before = Enum.GetValues<EResource>().Distinct().ToDictionary(item => item, game.Balance);
        game.Tap("PaySpin0");
        game.Until(() => game.Find<LuckySpinPanel>() is { isBusy: true }, seconds: 30);
        // Input returns once the wheel has stopped, while the prize is still on its way, which is
        // the moment wanted for the kill.
        game.Until(() => Input.Enabled, seconds: 30);
        LuckySpinWheel wheel = game.Find<LuckySpinWheel>()!;
        Reward won = wheel.slots[wheel.SlotAt(wheel.wheel.LocalRotation)].rewardPackage!;

        game.Kill();
        game.UntilStarted();
        Assert.Equal(before[won.item.resourceType] + won.value, game.Balance(won.item.resourceType));
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
    }

    [Fact]
    public void A_game_saved_and_killed_while_the_wheel_turns_keeps_its_ticket_and_pays_nothing()
    {
        using var game = AtHome(6);
        game.Tap("LuckySpin");
        game.Until<LuckySpinPanel>();
        Dictionary<EResource, int> before = Enum.GetValues<EResource>().Distinct().ToDictionary(item => item, game.Balance);
        game.Tap("PaySpin0");
        game.Until(() => game.Find<LuckySpinPanel>() is { isBusy: true }, seconds: 30);
        game.Wait(0.5);
        // Input is still locked, so the wheel is turning and no prize has been given.
        Assert.False(Input.Enabled);
        // Forces a save in mid-turn, and the step after it lets the game run on once before the
        // kill. The saved state must still hold the ticket, since no prize is paid for it.
        PlayerDataService.Default.Save();
        game.Step();

        game.Kill();
        game.UntilStarted();
        Assert.All(before, pair => Assert.Equal(pair.Value, game.Balance(pair.Key)));
        Assert.Equal(1, game.Balance(EResource.LuckyWheelTicket));
    }

    [Fact]
    public void Without_wheel_tickets_a_spin_is_bought_with_tickets_then_three_extra_spins_come_by_advertisement()
    {
        using var game = AtHome(6, tickets: 5);
        game.Tap("LuckySpin");
        game.Until<LuckySpinPanel>();
        Reward first = Spin(game, "PaySpin0");
        // A ticket prize would change what the player can afford, so it is taken away again. The
        // buttons must then be set up anew, because the balance was changed behind the panel's
        // back.
        if (TicketsWon(first) > 0)
        {
            game.Give(EResource.Ticket, -TicketsWon(first));
            game.Find<LuckySpinPanel>()!.SetUpButton();
        }
        Reward bought = Spin(game, "PaySpinTicket0");
        // The five tickets paid exactly the price of 5, so only tickets won by this spin can be
        // left.
        Assert.Equal(TicketsWon(bought), game.Balance(EResource.Ticket));
        // With no tickets left, the advertisement is the next way to pay.
        game.Give(EResource.Ticket, -TicketsWon(bought));
        game.Find<LuckySpinPanel>()!.SetUpButton();

        for (int extra = 0; extra < 3; extra++)
        {
            Reward won = Spin(game, "PaySpinAd0");
            game.Give(EResource.Ticket, -TicketsWon(won));
        }
        Assert.Equal(3, game.Find<LuckySpinPanel>()!.spinAttempt);
        var panel = game.Find<LuckySpinPanel>()!;
        // After three extra spins no way to pay remains, neither held by the panel nor still
        // visible in its pool.
        Assert.Null(panel.purchaseButton);
        Assert.DoesNotContain(panel.pool.Node.FindAllBelow<PurchaseButton>(includeInactive: true), button => button.Node.ActiveInHierarchy);
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
    }

    [Fact]
    public void Too_few_tickets_for_a_spin_are_refused()
    {
        using var game = AtHome(6, tickets: 1);
        game.Tap("LuckySpin");
        Reward won = Spin(game, "PaySpin0");
        game.Tap("PaySpinTicket0");
        game.Expect("Not enough Ticket.");
        Assert.Equal(1 + TicketsWon(won), game.Balance(EResource.Ticket));
    }

    [Fact]
    public void Past_the_last_mark_no_ticket_comes_the_bar_is_full_and_held_tickets_still_spin()
    {
        // Both marks are collected, so even 59 won levels bring no further ticket.
        using var game = AtHome(60, marks: "5,15", collected: 2);
        game.Tap("LuckySpin");
        game.Expect("No more free spins");
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));

        game.Give(EResource.LuckyWheelTicket, 1);
        game.Wait(3);
        game.Tap("LuckySpin");
        game.Until<LuckySpinPanel>();
        Assert.Equal(1, game.Find<LuckySpinProgressSmall>()!.progressBar.Fill);
        game.Expect("Max");
        Spin(game, "PaySpin0");
        Assert.Equal(0, game.Balance(EResource.LuckyWheelTicket));
        Assert.Equal(2, game.Save.propertyData.GetInt(LuckySpinHandler.LevelIndexKey));
    }

    /// <summary>
    /// Level 11 means 10 wins, halfway from mark 5 to 15, and counting 5 to 10 shows 6 numbers.
    /// With all marks collected the bar runs over the last stretch, 15 to 30, which shows 16
    /// numbers and ends full.
    /// </summary>
    [Theory]
    [InlineData(11, 1, 0.5f, "10", "15", 6)]
    [InlineData(60, 3, 1f, "30", "Max", 16)]
    public void The_wheels_bar_fills_from_the_last_mark_counting_the_levels_up_once_and_rests_there(
        int level, int collected, float fill, string counted, string target, int counts)
    {
        // The held ticket is needed to open the wheel, as neither case has a newly reached mark.
        using var game = AtHome(level, collected: collected, spinTickets: 1);
        game.Tap("LuckySpin");
        game.Until<LuckySpinPanel>();
        LuckySpinProgress bar = game.Find<LuckySpinProgress>()!;
        game.Wait(0.3);
        Assert.Equal(0, bar.progressBar.Fill);
        game.Wait(3);
        Assert.Equal((fill, counted, target, counts), (bar.progressBar.Fill, bar.levelProgressTexts[0].Text, bar.targetLevelText.Text, bar.index));
        Assert.Equal(1, bar.levelProgressTexts[0].Color.A, 3);
    }

    /// <summary>
    /// The rows fit eight slots of 45 degrees, with the angle first brought into one turn: 100
    /// falls in slot 2, -10 becomes 350 in slot 7, and 720.5 becomes 0.5 in slot 0.
    /// </summary>
    [Theory]
    [InlineData(100, 2)]
    [InlineData(0, 0)]
    [InlineData(359, 7)]
    [InlineData(-10, 7)]
    [InlineData(720.5f, 0)]
    public void The_pointer_at_0_degrees_shows_the_slot_that_the_wheel_angle_falls_in(float angle, int slot)
    {
        using var game = AtHome(6);
        game.Tap("LuckySpin");
        Assert.Equal(slot, game.Until<LuckySpinPanel>().wheel.SlotAt(angle));
    }
}
